using Quenthorn.Engine.UI;
using Quenthorn.Framework.Popups;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes;

// A dimmed screen with a title and two buttons: the negative one on the left, the positive one on the right.
// Colours follow what a button does, not its side: leaving is red and staying green in every dialog.
internal static class ChoicePopupTemplate
{
    private static readonly Color LEAVE = Color.FromRgba(150, 60, 60);
    private static readonly Color STAY = Color.FromRgba(60, 150, 80);
    private static readonly Color BODY = Color.FromRgba(220, 214, 240);

    /// <summary><paramref name="more"/> adds to the panel, between the title and the two buttons; a
    /// <paramref name="body"/> there says what the buttons lead to.</summary>
    public static ObjectTemplate Create(string name, string title, string negative, string positive,
        Action<GameObject, RectTransform>? more = null, bool positiveLeaves = false, string? body = null) => new(name, root =>
    {
        UiParts.Frame(root);
        UiParts.Image(UiParts.Stretch(root.transform, "Dim"), new Color(0f, 0f, 0f, 0.6f));
        RectTransform panel = UiParts.Rect(root.transform, "Panel", new Vector2(0.5f), Vector2.Zero, new Vector2(640f, 320f));
        UiParts.Image(panel, Color.FromRgba(40, 36, 60));
        Text titleLabel = UiParts.Text(UiParts.Rect(panel, "Title", new Vector2(0.5f, 1f), new Vector2(0f, -60f), new Vector2(600f, 60f)), title, 36f);
        if (body != null)
            UiParts.Text(UiParts.Rect(panel, "Body", new Vector2(0.5f), new Vector2(0f, 15f), new Vector2(560f, 70f)), body, 24f).color = BODY;
        Button negativeButton = LabelledButton(panel, negative, -150f, positiveLeaves ? STAY : LEAVE);
        Button positiveButton = LabelledButton(panel, positive, 150f, positiveLeaves ? LEAVE : STAY);
        more?.Invoke(root, panel);
        root.AddComponent<Popup>(p =>
        {
            p.TitleLabel = titleLabel;
            p.NegativeButton = negativeButton;
            p.PositiveButton = positiveButton;
        });
    });

    private static Button LabelledButton(RectTransform panel, string label, float x, Color color) =>
        UiParts.LabelledButton(UiParts.Rect(panel, label, new Vector2(0.5f, 0f), new Vector2(x, 80f), new Vector2(240f, 70f)), color, label, 28f);
}
