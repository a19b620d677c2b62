/*
 * Sets a bar and its text at once through SetFill or SetValues, or glides there over several
 * frames through Fill. Each call of Fill takes a new animationId, and MoveSmoothly stops as soon
 * as its own number is no longer the newest, so an older glide gives way to a newer one. Target
 * fills are rounded to two decimals, and the text component is written only when its text differs.
 */
using System.Collections;
using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// A horizontal bar with a "current / total" text that jumps or glides to a new value.
public sealed class FillBar : ScriptBehaviour
{
    public Text? _currencyText;
    public Image? _bar;
    public float _animationSpeed = 1f;
    public bool _moveToZeroBeforeDecreasing;
    public float totalAmount = -1f;
    public float finalAmount = -1f;
    public long animationId;

    // The text last built while gliding, kept with its numbers so a frame that shows the same ones builds none.
    private string? _glideText;
    private float _glideClimbed = float.NaN;
    private float _glideTotal = float.NaN;

    private float BarFill
    {
        get => _bar != null ? _bar.fillAmount : 0f;
        set
        {
            if (_bar != null) _bar.fillAmount = value;
        }
    }

    public void SetFill(float current, float total)
    {
        totalAmount = total;
        finalAmount = current;
        BarFill = TargetRatio(current, total);
        ShowText($"{(int)finalAmount} / {(int)totalAmount}");
    }

    public void Fill(float newAmount, float total)
    {
        // Taken even when the object is inactive and the value is set directly, so an older glide
        // is retired in both cases.
        long id = ++animationId;
        totalAmount = total;
        finalAmount = newAmount;
        float start = BarFill;
        float end = TargetRatio(newAmount, total);
        if (gameObject.activeInHierarchy) StartCoroutine(MoveSmoothly(start, end, id));
        else SetFill(newAmount, total);
    }

    public IEnumerator MoveSmoothly(float startFill, float endFill, long id)
    {
        // With the flag set, a drop from 0.8 to 0.3 climbs from empty to 0.3 and does not slide
        // back.
        if (_moveToZeroBeforeDecreasing && endFill < startFill) startFill = 0f;
        // At speed 1 the glide takes about a second, at 2 half that; the speed must be above 0 for
        // the loop to end.
        for (float t = 0f; t <= 1f;)
        {
            if (animationId != id) yield break;
            BarFill = startFill + (endFill - startFill) * t;
            t += Time.deltaTime * _animationSpeed;
            // The number follows the bar, but the rounded fill can overshoot: 336 of 1000 fills
            // 0.34, which would read 340 and is held at 336.
            float climbed = MathF.Min(MathF.Round(BarFill * totalAmount), MathF.Round(finalAmount));
            ShowText(GlideText(climbed, MathF.Round(totalAmount)));
            yield return null;
        }
        // The last step inside the loop can fall short of t = 1, so the exact end values are set
        // here.
        ShowText($"{MathF.Round(finalAmount)} / {MathF.Round(totalAmount)}");
        BarFill = endFill;
    }

    public void SetValues(float fillRatio, string text)
    {
        BarFill = fillRatio;
        ShowText(text);
    }

    private string GlideText(float climbed, float total)
    {
        if (_glideText == null || !SameBits(climbed, _glideClimbed) || !SameBits(total, _glideTotal))
        {
            _glideClimbed = climbed;
            _glideTotal = total;
            _glideText = $"{climbed} / {total}";
        }
        return _glideText;
    }

    // Bitwise, so -0 and 0, which print differently, never share a text.
    private static bool SameBits(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    private static float TargetRatio(float current, float total) =>
        MathF.Round(FillRatio.Of(current, total), 2, MidpointRounding.ToEven);

    private void ShowText(string text)
    {
        if (_currencyText != null && _currencyText.text != text) _currencyText.text = text;
    }
}
