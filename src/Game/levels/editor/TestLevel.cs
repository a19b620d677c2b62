namespace Quenthorn.Game.Levels.Editor;

// The level code the editor last handed to a test run; the editor reopens on it and the test scene builds it.
public static class TestLevel
{
    static TestLevel() => StaticReset.Register(() => Code = null);

    public static string? Code { get; set; }
}
