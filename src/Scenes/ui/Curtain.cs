using Quenthorn.Engine.UI;

namespace Quenthorn.Scenes.Ui;

// The two halves behind the matchmaking and match-end screens: the player's side in blue on the left,
// the opponent's in red on the right.
internal static class Curtain
{
    public static readonly Color PlayerSide = Color.FromRgba(34, 62, 128);
    public static readonly Color OpponentSide = Color.FromRgba(128, 34, 48);

    /// <summary>A half of the screen from <paramref name="anchorX"/> (0 or 0.5), filled with one colour.</summary>
    public static RectTransform Half(Transform canvas, string name, float anchorX, Color color)
    {
        RectTransform curtain = UiParts.Stretch(canvas, name);
        curtain.anchorMin = new Vector2(anchorX, 0f);
        curtain.anchorMax = new Vector2(anchorX + 0.5f, 1f);
        UiParts.Image(curtain, color).cornerRadius = 0f;
        return curtain;
    }
}
