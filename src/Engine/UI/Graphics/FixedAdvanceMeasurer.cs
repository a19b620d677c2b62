namespace Quenthorn.Engine.UI;

/// <summary>The headless estimate: every character is 0.55 font sizes wide (0.6 in bold), lines 1.2 font sizes apart.</summary>
public sealed class FixedAdvanceMeasurer : ITextMeasurer
{
    public float MeasureWidth(ReadOnlySpan<char> line, float fontSize, bool bold) => line.Length * fontSize * (bold ? 0.6f : 0.55f);

    public float LineHeight(float fontSize) => fontSize * 1.2f;
}
