using System.Collections;
using Quenthorn.Engine.UI;

namespace Quenthorn.Meta.Menus;

// A number text that counts to a new value; on an inactive object it shows the value at once.
public sealed class NumberAnimator : ScriptBehaviour
{
    public Text? numberText;
    public float animationSpeed = 1f;
    public float currentValue;
    public long animationId;

    // The text last built, kept with its rounded number so a counting frame that shows the same one builds none.
    private string? _builtText;
    private int _builtBits;

    public void Animate(float to)
    {
        long id = ++animationId;
        if (gameObject.activeInHierarchy) StartCoroutine(Count(to, id));
        else SetNumber(to);
    }

    public void SetNumber(float to)
    {
        currentValue = to;
        Show(to);
    }

    private IEnumerator Count(float to, long id)
    {
        float start = currentValue;
        for (float t = 0f; t <= 1f;)
        {
            if (animationId != id) yield break;
            currentValue = start + (to - start) * t;
            Show(currentValue);
            t += Time.deltaTime * animationSpeed;
            yield return null;
        }
        SetNumber(to);
    }

    // Rounded half to even, as the counters of the bar expect (2.5 shows 2).
    private void Show(float value)
    {
        if (numberText == null) return;
        float rounded = MathF.Round(value, MidpointRounding.ToEven);
        int bits = BitConverter.SingleToInt32Bits(rounded);
        if (_builtText == null || bits != _builtBits)
        {
            _builtBits = bits;
            _builtText = rounded.ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        }
        if (numberText.text != _builtText) numberText.text = _builtText;
    }
}
