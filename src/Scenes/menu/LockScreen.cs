/*
 * Builds the cover for a page and returns it switched off, leaving it to the caller to show it.
 * The requirement text is worked out once, while building, and does not follow later changes.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// The cover over a closed page, saying what opens it.
internal static class LockScreen
{
    public static GameObject Build(RectTransform page, MenuIds menu)
    {
        RectTransform cover = UiParts.Stretch(page, "LockScreen");
        UiParts.Image(cover, MenuLook.Dim);
        RectTransform box = UiParts.Rect(cover, "Box", new Vector2(0.5f), Vector2.Zero, new Vector2(560f, 170f));
        UiParts.Image(box, MenuLook.Panel);
        UiParts.Text(UiParts.Rect(box, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -45f), new Vector2(520f, 50f)), "Locked", 38f);
        UiParts.Text(UiParts.Rect(box, "Requirement", new Vector2(0.5f, 0f), new Vector2(0f, 50f), new Vector2(520f, 50f)), Requirement(menu), 26f);
        cover.gameObject.SetActive(false);
        return cover.gameObject;
    }

    private static string Requirement(MenuIds menu)
    {
        // A missing wrapper, config or rule ends up as null here and reads the same as a page not
        // in use.
        var rule = GameWrapper.Instance?.GetScriptableInstance<MenuConfigScriptable>()?.GetMenuAccess(menu);
        if (rule == null || !rule.inUse) return "Not open yet";
        // A level of 5 gives "Reach player level 5 to open"; zero or less names no level.
        return rule.unlockLevelRequirement > 0 ? $"Reach player level {rule.unlockLevelRequirement} to open" : "Play on to open";
    }
}
