using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The badge on a page button, shown while the page has something new and the player can open it.
public sealed class MenuPageBadgeUpdater : ScriptBehaviour
{
    public MenuIds _menu = MenuIds.None;
    public Image? _badgeImage;
    /// <summary>The menu's handler, which knows whether the page is open; without one the badge follows the count only.</summary>
    public MenuHandler? _handler;

    protected override void OnEnable()
    {
        BadgeManager.OnBadgeCountChanged += BadgeCountChanged;
        MenuBase.MenuAvailabilityUpdated += AvailabilityUpdated;
    }

    protected override void Start() => BadgeCountChanged();

    protected override void OnDisable()
    {
        BadgeManager.OnBadgeCountChanged -= BadgeCountChanged;
        MenuBase.MenuAvailabilityUpdated -= AvailabilityUpdated;
    }

    public void BadgeCountChanged()
    {
        if (_badgeImage == null) return;
        bool open = _handler == null || _handler.IsMenuAvailable(_handler.GetMenuIndex(_menu));
        _badgeImage.enabled = open && (BadgeManager.Instance?.GetBadgeCountForMenu(_menu) ?? 0) > 0;
    }

    private void AvailabilityUpdated(MenuIds menu) => BadgeCountChanged();
}
