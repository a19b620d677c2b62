namespace Quenthorn.Engine;

public sealed class EngineOptions
{
    public string DataFolder { get; init; } = Application.DefaultDataFolder();
    public string Version { get; init; } = "0.1.0";
    public bool IsDebugBuild { get; init; }
    public int? Seed { get; init; }
    public IFrameClock FrameClock { get; init; } = new StopwatchFrameClock();
    public IDeviceClock DeviceClock { get; init; } = new SystemDeviceClock();

    /// <summary>Replaces the browser launch (tests record addresses instead); answers whether a browser took the address.</summary>
    public Func<string, bool>? UrlOpener { get; init; }
}
