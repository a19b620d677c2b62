/*
 * Describes one stat row as a template: the callback lays out an icon, two texts and two
 * overlapping bars from left to right, then adds a StatViewRow that holds references to them. The
 * texts start empty and the bars get no fill amount here.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Meta.Menus;
using Quenthorn.Scenes.Ui;

namespace Quenthorn.Scenes.Menu;

// One stat of the selected item: icon, name, value, and a bar whose lighter part shows the next level
// with the gain written just past its end.
internal static class StatRowTemplate
{
    public static ObjectTemplate Create() => new("StatViewRow", root =>
    {
        RectTransform rt = root.AddComponent<RectTransform>(r => r.sizeDelta = new Vector2(InventoryLooks.STAT_ROW_WIDTH, InventoryLooks.STAT_ROW_HEIGHT));
        Image icon = UiParts.Image(UiParts.Rect(rt, "Icon", new Vector2(0f, 0.5f), new Vector2(15f, 0f), new Vector2(30f, 30f)), Color.white);
        icon.preserveAspect = true;
        icon.raycastTarget = false;
        Text name = UiParts.Text(UiParts.Rect(rt, "Name", new Vector2(0f, 0.5f), new Vector2(91f, 0f), new Vector2(110f, 36f)), "", 20f, TextAnchor.MiddleLeft);
        Text value = UiParts.Text(UiParts.Rect(rt, "Value", new Vector2(0f, 0.5f), new Vector2(176f, 0f), new Vector2(60f, 36f)), "", 22f, TextAnchor.MiddleRight);
        // Spans 216 to 396 across the row, 10 past the value text, which ends at 206.
        RectTransform barArea = UiParts.Rect(rt, "Bars", new Vector2(0f, 0.5f), new Vector2(306f, 0f), new Vector2(180f, 16f));
        UiParts.Image(UiParts.Stretch(barArea, "Track"), MenuLook.Background).raycastTarget = false;
        // Made before the main bar and so drawn beneath it: only the part that reaches further
        // shows. With fills of 0.4 and 0.55, the visible gain is 0.15 * 180 = 27 wide.
        Image upgradeBar = FilledBar(barArea, "UpgradeFill", MenuLook.Positive);
        Image bar = FilledBar(barArea, "Fill", MenuLook.Accent);
        RectTransform plusRt = UiParts.Rect(barArea, "UpgradeValue", new Vector2(1f, 0.5f), Vector2.Zero, new Vector2(50f, 30f));
        Text plus = UiParts.Text(plusRt, "", 18f);
        plus.color = MenuLook.Positive;
        root.AddComponent<StatViewRow>(r =>
        {
            r._statName = name;
            r._statValue = value;
            r._upgradeValue = plus;
            r._fillBar = bar;
            r._upgradeFillBar = upgradeBar;
            r._statIcon = icon;
        });
    });

    /// <summary>
    /// Like PopupParts.Bar but without a track, since both bars lie over the one made above. The
    /// Filled type is what makes a fill amount take effect.
    /// </summary>
    private static Image FilledBar(RectTransform area, string name, Color color)
    {
        Image bar = UiParts.Image(UiParts.Stretch(area, name), color);
        bar.type = Image.Type.Filled;
        bar.fillMethod = Image.FillMethod.Horizontal;
        bar.raycastTarget = false;
        return bar;
    }
}
