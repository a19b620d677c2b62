namespace Quenthorn.Engine.UI;

/// <summary>Measures text in the font the backend draws with, so layout and wrapping match what is shown.</summary>
public interface ITextMeasurer
{
    /// <summary>Width in UI units of one line at a font size.</summary>
    float MeasureWidth(ReadOnlySpan<char> line, float fontSize, bool bold);

    /// <summary>Distance between two lines' baselines at a font size.</summary>
    float LineHeight(float fontSize);
}
