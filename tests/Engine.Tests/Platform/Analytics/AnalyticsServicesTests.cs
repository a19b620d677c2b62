/*
 * Checks what the three analytics services write to their JSON-lines files and when they start to
 * accept events. Each test gets its own temporary data folder and reads the lines back from it
 * with JsonLines. AppEvents and MobileAnalytics also take a FrameScheduler, which the tests tick
 * by hand to complete deferred work. The LogCapture shows dropped events and unexpected messages.
 */
using Quenthorn.Engine.Platform;
using Quenthorn.Engine.Platform.Analytics;
using Quenthorn.Engine.Tests.Platform.Support;

namespace Quenthorn.Engine.Tests.Platform.Analytics;

[Collection("Engine")]
public sealed class AnalyticsServicesTests : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly FrameScheduler _frames = new();
    private readonly LogCapture _log = new();

    public void Dispose()
    {
        _log.Dispose();
        _data.Dispose();
    }

    [Fact]
    public void EngineAnalytics_WithAutomaticStartOff_RecordsOnlyAfterResume()
    {
        var analytics = new EngineAnalytics(_data.Path) { initializeOnStartup = false };

        Assert.Equal(AnalyticsResult.NotInitialized, analytics.CustomEvent("Early"));
        // Set before the start so that the start line, the first in the file, carries it. The
        // early event was refused, which leaves two lines in all.
        analytics.limitUserTracking = true;
        analytics.ResumeInitialization();
        var values = new Dictionary<string, object?> { ["a"] = 5, ["b"] = 1.5f, ["c"] = "1.0+é", ["d"] = true, ["e"] = DayOfWeek.Friday };
        Assert.Equal(AnalyticsResult.Ok, analytics.CustomEvent("GameOver", values));

        var lines = JsonLines.Read(_data.Path, "engine");
        Assert.Equal(2, lines.Count);
        Assert.True(lines[0].GetProperty("limitUserTracking").GetBoolean());
        Assert.Equal("GameOver", lines[1].GetProperty("name").GetString());
        // An enum is written as its number (Friday is 5) and é is left unescaped. The first byte
        // checked below is the brace itself, so the file has no byte-order mark.
        Assert.Equal("""{"a":5,"b":1.5,"c":"1.0+é","d":true,"e":5}""", lines[1].GetProperty("values").GetRawText());
        Assert.Equal((byte)'{', File.ReadAllBytes(Path.Combine(_data.Path, "analytics", "engine.jsonl"))[0]);
    }

    [Fact]
    public void AppEvents_InitCompletesOnALaterFrame_AndEarlierEventsAreDropped()
    {
        var appEvents = new AppEvents(_data.Path, _frames);
        var completed = 0;

        appEvents.Init(() => completed++);
        appEvents.LogAppEvent("TooSoon");
        Assert.False(appEvents.IsInitialized);
        _frames.Tick(0.016f);
        // Initialized by the tick above: the count must stay at 1, so this callback is not run.
        appEvents.Init(() => completed++);
        _frames.Tick(0.016f);
        appEvents.LogAppEvent("fb_mobile_tutorial_completion", null, new Dictionary<string, object?> { ["fb_success"] = 1 });

        Assert.Equal(1, completed);
        Assert.Single(_log.Entries, e => e.Message.Contains("TooSoon"));
        var last = JsonLines.Read(_data.Path, "app-events").Last();
        Assert.Equal(1, last.GetProperty("parameters").GetProperty("fb_success").GetInt32());
    }

    [Fact]
    public void MobileAnalytics_KeepsParameterKindsAndHonoursTheCollectionSwitch()
    {
        var mobile = new MobileAnalytics(_data.Path, _frames);

        // JSON has no number for NaN, so it is expected as the string "NaN".
        mobile.LogEvent("Shot", new Parameter("a", 5L), new Parameter("b", 1.5), new Parameter("c", "x"), new Parameter("d", double.NaN));
        mobile.SetAnalyticsCollectionEnabled(false);
        mobile.LogEvent("Hidden");
        mobile.SetUserProperty("league", "gold");

        var events = JsonLines.Read(_data.Path, "mobile").Where(l => l.GetProperty("call").GetString() == "LogEvent").ToList();
        Assert.Equal("""{"a":5,"b":1.5,"c":"x","d":"NaN"}""", Assert.Single(events).GetProperty("parameters").GetRawText());
    }

    [Fact]
    public void EngineAnalytics_AfterItsFileIsClosed_OpensItAgainForTheNextLine()
    {
        var analytics = new EngineAnalytics(_data.Path);

        analytics.CustomEvent("First");
        // Dispose closes the file but leaves the object usable: the next event reopens it and
        // appends, without a second start line.
        analytics.Dispose();
        analytics.CustomEvent("Second");
        analytics.Dispose();

        Assert.Equal(["Start", "First", "Second"],
            JsonLines.Read(_data.Path, "engine").Select(line => line.TryGetProperty("name", out var name) ? name.GetString() : line.GetProperty("call").GetString()));
        Assert.Empty(_log.Entries);
    }

    [Fact]
    public void MobileAnalytics_InstanceIdIsMadeOncePerInstall()
    {
        var first = InstanceId(new MobileAnalytics(_data.Path, _frames));
        var again = InstanceId(new MobileAnalytics(_data.Path, _frames));

        Assert.Equal(32, first.Length);
        Assert.Equal(first, again);
    }

    private string InstanceId(MobileAnalytics mobile)
    {
        var request = mobile.GetAnalyticsInstanceIdAsync();
        Assert.False(request.IsCompleted);
        // The tick must come before Result is read: the request completes on a later frame, and
        // reading Result earlier would block this thread, the one that ticks.
        _frames.Tick(0.016f);
        return request.Result;
    }
}
