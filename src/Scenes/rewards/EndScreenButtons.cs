using Quenthorn.Engine.UI;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Rewards;

// Play again and back to the menu, side by side at the bottom on a canvas of their own, so that the
// screen can draw them above the popups.
internal static class EndScreenButtons
{
    public static (Transform container, Button playAgain, Button menu) Place(Canvas canvas)
    {
        RectTransform container = UiParts.Rect(canvas.transform, "Buttons", new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(640f, 104f));
        container.gameObject.AddComponent<Canvas>();
        container.gameObject.AddComponent<GraphicRaycaster>();
        // A backing of its own: the buttons are drawn above the popups' dim, over the menu's bars.
        UiParts.Image(container, RewardLooks.Panel).cornerRadius = 18f;
        Button playAgain = UiParts.LabelledButton(UiParts.Rect(container, "PlayAgain", new Vector2(0f, 0.5f), new Vector2(165f, 0f), new Vector2(290f, 80f)),
            RewardLooks.Claim, "Play again", 32f);
        Button menu = UiParts.LabelledButton(UiParts.Rect(container, "Menu", new Vector2(1f, 0.5f), new Vector2(-165f, 0f), new Vector2(290f, 80f)),
            RewardLooks.Menu, "Menu", 32f);
        return (container, playAgain, menu);
    }
}
