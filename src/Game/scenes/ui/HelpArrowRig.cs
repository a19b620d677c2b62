using Quenthorn.Engine.UI;
using Quenthorn.Game.Player;

namespace Quenthorn.Scenes.Ui;

// The HUD's help arrow in the bottom-right corner, where the power-up is fired. Until the HUD has
// power-up buttons of its own, the arrow's label is that button, so the tutorial can be finished.
public static class HelpArrowRig
{
    private static readonly Color ARROW = Color.FromRgba(255, 215, 40);
    private static readonly Color BUTTON = Color.FromRgba(200, 70, 40);

    public static GameObject Place(Transform canvas)
    {
        RectTransform root = UiParts.Rect(canvas, "HelpArrow", new Vector2(1f, 0f), new Vector2(-200f, 190f), new Vector2(320f, 300f));
        RectTransform button = UiParts.Rect(root, "FirePowerUp", new Vector2(0.5f, 0f), new Vector2(0f, 60f), new Vector2(300f, 100f));
        UiParts.LabelledButton(button, BUTTON, "FIRE POWER-UP", 30f, () => PlayerHelper.UsePowerUp(1));
        UiParts.Text(UiParts.Rect(root, "Arrow", new Vector2(0.5f, 1f), new Vector2(0f, -80f), new Vector2(300f, 140f)), "▼", 110f).color = ARROW;
        UiParts.Text(UiParts.Rect(root, "Hint", new Vector2(0.5f, 1f), new Vector2(0f, -10f), new Vector2(320f, 40f)), "Your power-up is charged!", 24f);
        root.gameObject.SetActive(false);
        return root.gameObject;
    }
}
