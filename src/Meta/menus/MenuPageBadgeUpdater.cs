using Quenthorn.Engine.UI;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The badge on a page button, shown while the page has something new.
public sealed class MenuPageBadgeUpdater : ScriptBehaviour
{
    public MenuIds _menu = MenuIds.None;
    public Image? _badgeImage;

    protected override void OnEnable() => BadgeManager.OnBadgeCountChanged += BadgeCountChanged;

    protected override void Start() => BadgeCountChanged();

    protected override void OnDisable() => BadgeManager.OnBadgeCountChanged -= BadgeCountChanged;

    public void BadgeCountChanged()
    {
        if (_badgeImage != null) _badgeImage.enabled = (BadgeManager.Instance?.GetBadgeCountForMenu(_menu) ?? 0) > 0;
    }
}
