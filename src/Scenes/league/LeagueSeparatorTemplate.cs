using Quenthorn.Engine.UI;
using Quenthorn.Meta.League;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.League;

// The line between the promotion or relegation rows and the rest: a label between two arrows. The
// template reads as the promotion line; the page turns the second one into the relegation line.
internal static class LeagueSeparatorTemplate
{
    public static ObjectTemplate Create() => new("LeagueSeparator", root =>
    {
        RectTransform strip = root.AddComponent<RectTransform>();
        strip.sizeDelta = new Vector2(LeagueLooks.ROW_WIDTH, LeagueLooks.SEPARATOR_HEIGHT);
        Sprite up = LeagueLooks.Plain("league_arrow_up", LeagueLooks.Promotion);
        Arrow(strip, -190f, up);
        Arrow(strip, 190f, up);
        Text label = UiParts.Text(UiParts.Rect(strip, "Label", new Vector2(0.5f), Vector2.Zero, new Vector2(320f, LeagueLooks.SEPARATOR_HEIGHT)),
            "PROMOTION AREA", 20f);
        label.color = LeagueLooks.Promotion;
        root.AddComponent<PromotionArea>(area =>
        {
            area._areaText = label;
            area._promotionArrow = up;
            area._relegationArrow = LeagueLooks.Plain("league_arrow_down", LeagueLooks.Relegation);
            area._relegationColor = LeagueLooks.Relegation;
        });
    });

    private static void Arrow(RectTransform strip, float x, Sprite sprite) =>
        UiParts.Image(UiParts.Rect(strip, "Arrow", new Vector2(0.5f), new Vector2(x, 0f), new Vector2(60f, 6f)), Color.white).sprite = sprite;
}
