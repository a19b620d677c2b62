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
        string text = MathF.Round(value, MidpointRounding.ToEven).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
        if (numberText.text != text) numberText.text = text;
    }
}
