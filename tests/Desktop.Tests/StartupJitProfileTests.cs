namespace Quenthorn.Desktop.Tests;

public sealed class StartupJitProfileTests : IDisposable
{
    private static readonly DateTime PUBLISHED = new(2026, 6, 1, 12, 0, 0, DateTimeKind.Utc);

    private readonly string _app = Directory.CreateTempSubdirectory("profile-app-").FullName;
    private readonly string _data = Directory.CreateTempSubdirectory("profile-data-").FullName;

    public void Dispose()
    {
        Directory.Delete(_app, recursive: true);
        Directory.Delete(_data, recursive: true);
    }

    // The build's profile stands in for a missing or older one (a first start, or the first after an update);
    // the player's own, written by a later start, is kept.
    [Theory]
    [InlineData(true, null, "shipped")]
    [InlineData(true, -1, "shipped")]
    [InlineData(true, 1, "kept")]
    [InlineData(false, -1, "kept")]
    [InlineData(false, null, null)]
    public void TheBuildsProfile_ReplacesOnlyAMissingOrOlderOne(bool shipped, int? keptDaysAfterPublishing, string? expected)
    {
        if (shipped) Write(_app, "shipped", PUBLISHED);
        if (keptDaysAfterPublishing is { } days) Write(_data, "kept", PUBLISHED.AddDays(days));

        StartupJitProfile.UseShippedIfNewer(_data, _app);

        string path = Path.Combine(_data, StartupJitProfile.FILE_NAME);
        Assert.Equal(expected, File.Exists(path) ? File.ReadAllText(path) : null);
    }

    private static void Write(string folder, string content, DateTime time)
    {
        string path = Path.Combine(folder, StartupJitProfile.FILE_NAME);
        File.WriteAllText(path, content);
        File.SetLastWriteTimeUtc(path, time);
    }
}
