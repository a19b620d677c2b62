using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// The shard bar of an item card: a filler, or a full picture once the count reaches its target.
public sealed class SimpleFillBar : ScriptBehaviour
{
    public Image? _filler;
    public Image? _fullImage;
    public Text? _text;

    // The text is written for a target of 0 too, so a card reused for another item never keeps the old numbers.
    public void SetFillAmout(float currentValue, float maxValue)
    {
        float fill = Math.Clamp(FillRatio.Of(currentValue, maxValue), 0f, 1f);
        if (_filler != null) _filler.fillAmount = fill;
        DisplayFullBar(maxValue <= 0f || fill >= 1f);
        if (_text != null) _text.text = $"{currentValue} / {maxValue}";
    }

    public void DisplayFullBar(bool full)
    {
        if (_filler != null) _filler.enabled = !full;
        if (_fullImage != null) _fullImage.enabled = full;
    }
}
