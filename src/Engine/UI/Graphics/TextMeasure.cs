namespace Quenthorn.Engine.UI;

/// <summary>The text measurer in use: the backend's font, or the fixed-advance estimate without a window.</summary>
public static class TextMeasure
{
    private static readonly ITextMeasurer _headless = new FixedAdvanceMeasurer();

    public static ITextMeasurer Current { get; private set; } = _headless;

    /// <summary>The backend sets its font's measurer once it has loaded the font.</summary>
    public static void Use(ITextMeasurer? measurer)
    {
        Current = measurer ?? _headless;
        UiChanges.Note();
    }
}
