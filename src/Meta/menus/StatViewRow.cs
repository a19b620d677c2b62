/*
 * Fills one stat row from a current value, a next-level value and a maximum. Setup is the entry
 * point: it picks either the infinite display or the numeric one, writes both through ShowValues,
 * and moves the gain label only when there is a gain. Unassigned interface parts are skipped.
 */
using Quenthorn.Engine.UI;
using Quenthorn.Framework.Common;
using Quenthorn.Meta.Config;
using Quenthorn.Meta.Economy;

namespace Quenthorn.Meta.Menus;

// One stat of the selected item: its value now, its value at the next level and a bar for each.
public sealed class StatViewRow : ScriptBehaviour
{
    /// <summary>
    /// Added to the upgrade bar's fill, as a fraction of the label's parent width, so the label
    /// sits just past the bar's end.
    /// </summary>
    private const float PLUS_LABEL_GAP = 0.08f;
    private const string INFINITE = "\u221e";

    public Text? _statName;
    public Text? _statValue;
    public Text? _upgradeValue;
    public Image? _fillBar;
    public Image? _upgradeFillBar;
    public Image? _statIcon;

    public void Setup(string statName, int currentStatValue, int nextLevelStatValue, int maxValue, Sprite? statIcon)
    {
        if (_statName != null) _statName.text = statName;
        if (statIcon != null && _statIcon != null) _statIcon.sprite = statIcon;
        // A negative value means infinite only when the menu config says so; otherwise it goes
        // through the numeric path, where its bar is clamped to empty.
        if (currentStatValue < 0 && NegativeIsInfinite())
        {
            ShowValues(INFINITE, "", 1f, 0f);
            return;
        }
        float upgradeFill = Share(nextLevelStatValue, maxValue);
        // Going from 30 to 40 gives a gain of 10 and a plus label; an equal or lower next value
        // leaves the label blank.
        int gain = nextLevelStatValue - currentStatValue;
        ShowValues(ReadableNumber.Format(currentStatValue), gain > 0 ? "+" + ReadableNumber.Format(gain) : "", Share(currentStatValue, maxValue), upgradeFill);
        if (gain > 0 && _upgradeValue != null) PlacePlusLabel(_upgradeValue.rectTransform, upgradeFill + PLUS_LABEL_GAP);
    }

    private void ShowValues(string value, string upgrade, float fill, float upgradeFill)
    {
        if (_statValue != null) _statValue.text = value;
        if (_upgradeValue != null) _upgradeValue.text = upgrade;
        if (_fillBar != null) _fillBar.fillAmount = fill;
        if (_upgradeFillBar != null) _upgradeFillBar.fillAmount = upgradeFill;
    }

    // A maximum of 0 gives a full bar for a positive value and an empty one otherwise, never a NaN.
    private static float Share(int value, int maxValue) => Math.Clamp(FillRatio.Of(value, maxValue), 0f, 1f);

    /// <summary>
    /// Only the horizontal anchors move, both to the same x. An upgrade fill of 0.4 puts them at
    /// 0.48, and a full bar at 1.08, beyond the parent's right edge.
    /// </summary>
    private static void PlacePlusLabel(RectTransform label, float x)
    {
        label.anchorMin = new Vector2(x, label.anchorMin.Y);
        label.anchorMax = new Vector2(x, label.anchorMax.Y);
    }

    private static bool NegativeIsInfinite() =>
        GameWrapper.Instance?.GetScriptableInstance<MenuConfigScriptable>()?.negativeStatIsInfinite ?? false;
}
