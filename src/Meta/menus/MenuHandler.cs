using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The hub of the main menu: turns the pager's page indices into page ids, and through its static
// members lets any screen ask for a page or learn which page is shown.
public sealed class MenuHandler : ScriptBehaviour
{
    public SimpleScrollSnapMetaMenu? _simpleScrollSnap;
    public MenuIds _startingMenu = MenuIds.Main;
    public List<MenuBase> _menus = new();
    private bool _chainedOnPager;

    public static bool Initialized { get; private set; }
    public static MenuIds ActiveMenu { get; private set; } = MenuIds.None;

    public static event Action? OnInit;
    public static event Action<MenuIds>? OnOpenMenu;
    public static event Action<MenuIds, bool>? OnMenuAvailabilityChanged;
    public static event Action<MenuIds>? MenuBecameActive;
    public static event Action<MenuIds>? OnMenuSoonToBeActive;

    static MenuHandler() => StaticReset.Register(() =>
    {
        Initialized = false;
        ActiveMenu = MenuIds.None;
        OnInit = null;
        OnOpenMenu = null;
        OnMenuAvailabilityChanged = null;
        MenuBecameActive = null;
        OnMenuSoonToBeActive = null;
    });

    public MenuIds StartingMenu => _startingMenu;

    // A game left while paused would otherwise freeze the pager's glide, its ready signal and every
    // countdown that waits in game time.
    protected override void Awake() => Time.timeScale = 1f;

    protected override void OnEnable()
    {
        if (SimpleScrollSnapMetaMenu.Initialized) BecomeReady();
        else if (!_chainedOnPager)
        {
            SimpleScrollSnapMetaMenu.OnInit += BecomeReady;
            _chainedOnPager = true;
        }
        if (_simpleScrollSnap == null) return;
        _simpleScrollSnap.onPanelBecameActive.AddListener(OnPanelChanged);
        _simpleScrollSnap.onPanelBecomingActive.AddListener(OnPanelSelected);
    }

    protected override void OnDisable()
    {
        if (_simpleScrollSnap == null) return;
        _simpleScrollSnap.onPanelBecameActive.RemoveListener(OnPanelChanged);
        _simpleScrollSnap.onPanelBecomingActive.RemoveListener(OnPanelSelected);
    }

    // The flags and the chain outlive the scene otherwise: the next menu would call itself ready
    // before its pager had laid out its pages, and then once more.
    protected override void OnDestroy()
    {
        Unchain();
        Initialized = false;
    }

    public static void GoToMenu(MenuIds menu) => OnOpenMenu?.Invoke(menu);

    public static void SetMenuAvailability(MenuIds menu, bool isAvailable) => OnMenuAvailabilityChanged?.Invoke(menu, isAvailable);

    public bool IsMenuAvailable(int idx) => idx >= 0 && idx < _menus.Count && _menus[idx].IsAvailable;

    public int GetMenuIndex(MenuIds menuId) => _menus.FindIndex(menu => menu.menuId == menuId);

    public MenuIds GetMenuByIdx(int idx) => idx >= 0 && idx < _menus.Count ? _menus[idx].menuId : MenuIds.None;

    private void OnPanelSelected(int panel)
    {
        if (panel >= 0 && panel < _menus.Count) OnMenuSoonToBeActive?.Invoke(_menus[panel].menuId);
    }

    private void OnPanelChanged(int panel)
    {
        if (panel < 0 || panel >= _menus.Count) return;
        ActiveMenu = _menus[panel].menuId;
        MenuBecameActive?.Invoke(ActiveMenu);
    }

    private void BecomeReady()
    {
        Unchain();
        Initialized = true;
        OnInit?.Invoke();
    }

    private void Unchain()
    {
        if (!_chainedOnPager) return;
        SimpleScrollSnapMetaMenu.OnInit -= BecomeReady;
        _chainedOnPager = false;
    }
}
