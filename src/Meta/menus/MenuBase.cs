using Quenthorn.Framework.Tutorial;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// One page of the main menu: its id, the cover shown while it is closed, and the rule that opens it.
public sealed class MenuBase : ScriptBehaviour
{
    public MenuIds menuId = MenuIds.None;
    public GameObject? lockScreen;
    private bool _forcedAvailabilityInUse;
    private bool _forcedAvailability;

    public static event Action<MenuIds>? MenuAvailabilityUpdated;

    static MenuBase() => StaticReset.Register(() => MenuAvailabilityUpdated = null);

    public MenuIds MenuId => menuId;

    /// <summary>Read: the forced value when one is set, else the access rule, which also shows or hides
    /// the lock screen. Write: forces the value for the rest of the page's life.</summary>
    public bool IsAvailable
    {
        get
        {
            if (_forcedAvailabilityInUse) return _forcedAvailability;
            bool open = MenuAccessRules.IsOpen(AccessRule);
            ShowLockScreen(!open);
            return open;
        }
        set
        {
            _forcedAvailabilityInUse = true;
            _forcedAvailability = value;
            MenuAvailabilityUpdated?.Invoke(menuId);
        }
    }

    private MenuConfigScriptable.MenuAccessInfo? AccessRule =>
        GameWrapper.Instance?.GetScriptableInstance<MenuConfigScriptable>()?.GetMenuAccess(menuId);

    protected override void Start()
    {
        TutorialManager.OnTutorialChanged += OnTutorialUpdated;
        PlayerProfileManager.OnPlayerLevelUpdated += OnPlayerLevelUpdated;
        MenuHandler.OnMenuAvailabilityChanged += UpdateAvailability;
        _ = IsAvailable;
    }

    protected override void OnDestroy()
    {
        TutorialManager.OnTutorialChanged -= OnTutorialUpdated;
        PlayerProfileManager.OnPlayerLevelUpdated -= OnPlayerLevelUpdated;
        MenuHandler.OnMenuAvailabilityChanged -= UpdateAvailability;
    }

    // A level reached while the menu is up (a reward, a level-up, the developer panel) opens or closes the page at once.
    private void OnPlayerLevelUpdated(ValueChange level, string from, string fromId)
    {
        if (!_forcedAvailabilityInUse && AccessRule != null) MenuAvailabilityUpdated?.Invoke(menuId);
    }

    // Only the stage that matches the requirement exactly announces the page; a jump over it does not.
    private void OnTutorialUpdated(TutorialStepIds stage, TutorialStepIds old, string from, string fromId)
    {
        if (_forcedAvailabilityInUse || AccessRule is not { } rule) return;
        if (TutorialManager.Instance?.GetTutorialStage() == rule.tutorialStateRequirement) MenuAvailabilityUpdated?.Invoke(menuId);
    }

    private void UpdateAvailability(MenuIds menu, bool availability)
    {
        if (menu == menuId) IsAvailable = availability;
    }

    // Last among its siblings, so it covers the rest of the page.
    private void ShowLockScreen(bool show)
    {
        if (lockScreen == null) return;
        lockScreen.transform.SetAsLastSibling();
        lockScreen.SetActive(show);
    }
}
