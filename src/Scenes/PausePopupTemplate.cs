using Quenthorn.Engine.UI;
using Quenthorn.Game.Hud;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes;

// The pause menu: resume, leave the run (a forfeit), or "Menu", which ends the match here and shows
// its result and reward on the match-end screen.
internal static class PausePopupTemplate
{
    public static ObjectTemplate Create() => ChoicePopupTemplate.Create("PausePopup", "Paused", "Leave run", "Resume", (root, panel) =>
    {
        RectTransform place = UiParts.Rect(panel, "Menu", new Vector2(0.5f, 0f), new Vector2(0f, 170f), new Vector2(540f, 70f));
        Button menu = UiParts.LabelledButton(place, Color.FromRgba(70, 90, 160), "Menu", 28f);
        root.AddComponent<PauseMenuButton>(b => b.Menu = menu);
    });
}
