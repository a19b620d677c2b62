/*
 * Describes a popup that puts a short help text and a single confirming button on a centred panel,
 * over a dim layer that covers its whole root. The Popup component comes last, since it takes the
 * finished title and button.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes;

// The one-time explanation at the start of the first two-player game.
internal static class TwoPlayerTutorialPopupTemplate
{
    public static ObjectTemplate Create() => new("TwoPlayerTutorialPopup", root =>
    {
        UiParts.Frame(root);
        // Comes before the panel, because later siblings are drawn over earlier ones; added after
        // it, the dim would darken the text too.
        UiParts.Image(UiParts.Stretch(root.transform, "Dim"), new Color(0f, 0f, 0f, 0.6f));
        RectTransform panel = UiParts.Rect(root.transform, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(700f, 400f));
        UiParts.Image(panel, Color.FromRgba(40, 36, 60));
        Text title = UiParts.Text(UiParts.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -55f), new Vector2(640f, 60f)), "Two players", 40f);
        Text body = UiParts.Text(UiParts.Rect(panel, "Description", new Vector2(0.5f, 1f), new Vector2(0f, -170f), new Vector2(640f, 150f)),
            "Player 1 walks with W A S D, player 2 with the arrow keys. Stay together: the camera keeps you both in view. Stand on a fallen partner to bring them back.", 26f);
        body.horizontalOverflow = HorizontalWrapMode.Wrap;
        Button ok = UiParts.LabelledButton(UiParts.Rect(panel, "GotIt", new Vector2(0.5f, 0f), new Vector2(0f, 70f), new Vector2(240f, 70f)),
            Color.FromRgba(60, 150, 80), "Got it", 28f);
        root.AddComponent<Popup>(p =>
        {
            p.TitleLabel = title;
            p.PositiveButton = ok;
        });
    });
}
