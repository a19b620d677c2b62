/*
 * Repaints the whole row once at start and again whenever a page announces a change of
 * availability. For each button it asks the handler by index whether the page is open and which id
 * it has, then paints the images and texts to match. The buttons must therefore stand in the same
 * order as the handler's pages.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// The row of page buttons in pager order: white and named while a page is open, greyed and "Locked" while not,
// with the player level that opens it.
public sealed class NavigationBar : ScriptBehaviour
{
    public const string LOCKED_TEXT = "Locked";

    public MenuHandler? _handler;
    public List<GameObject> _menus = new();
    public Color MenuUnavailableColor = new(0f, 0f, 0f, 1f);

    protected override void Start()
    {
        UpdateUnavailables();
        MenuBase.MenuAvailabilityUpdated += UpdateMenu;
    }

    protected override void OnDestroy() => MenuBase.MenuAvailabilityUpdated -= UpdateMenu;

    public void UpdateMenu(MenuIds menu) => UpdateUnavailables();

    /// <summary>
    /// NavButton relies on this too; matching the prefix also covers labels that carry a level.
    /// </summary>
    public static bool IsLockedLabel(string text) => text.StartsWith(LOCKED_TEXT, StringComparison.Ordinal);

    /// <summary>"Locked", with the level that opens the page while the player is below it.</summary>
    public static string LockedLabel(MenuIds menu)
    {
        var rule = GameWrapper.Instance?.GetScriptableInstance<MenuConfigScriptable>()?.GetMenuAccess(menu);
        int level = PlayerProfileManager.Instance?.GetPlayerLevel() ?? 0;
        // With a requirement of 5, a level 3 player sees "Locked · Lv 5"; at level 5 with only the
        // tutorial stage missing, the label is plain "Locked".
        return rule != null && rule.inUse && rule.unlockLevelRequirement > level ? $"{LOCKED_TEXT} · Lv {rule.unlockLevelRequirement}" : LOCKED_TEXT;
    }

    public void UpdateUnavailables()
    {
        if (_handler == null) return;
        var wrapper = GameWrapper.Instance?.GetScriptableInstance<MenuWrapperScriptable>();
        for (int i = 0; i < _menus.Count; i++)
        {
            // Reading the availability also shows or hides the page's own lock screen, unless its
            // value is forced.
            bool open = _handler.IsMenuAvailable(i);
            MenuIds menu = _handler.GetMenuByIdx(i);
            MenuWrapperItem? row = null;
            wrapper?.TryToGetMenuItem(menu, out row);
            string lockedLabel = LockedLabel(menu);
            var button = _menus[i].transform;
            for (int c = 0; c < button.childCount; c++)
            {
                var child = button.GetChild(c);
                // Direct children that have no children of their own keep their look.
                if (child.childCount > 0) Paint(child.gameObject, open, row, lockedLabel);
            }
        }
    }

    private void Paint(GameObject part, bool open, MenuWrapperItem? row, string lockedLabel)
    {
        foreach (var image in part.GetComponentsInChildren<Image>()) image.color = open ? Color.white : MenuUnavailableColor;
        foreach (var text in part.GetComponentsInChildren<Text>())
        {
            text.enabled = enabled;
            if (!open)
            {
                text.text = lockedLabel;
                text.color = text.color with { a = 0.5f };
            }
            else if (IsLockedLabel(text.text) && row != null)
            {
                // Reached only for text that still reads as locked, so other texts on an open
                // page's button survive a repaint.
                text.text = row.name;
                text.color = text.color with { a = 1f };
            }
        }
    }
}
