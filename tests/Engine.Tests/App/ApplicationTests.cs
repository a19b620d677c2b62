/*
 * Opening a web address must reach the platform in normalised form, and any other string must be
 * refused. Each test creates a host, calls Application.OpenURL, then reads what the host recorded:
 * the addresses passed on and the log.
 */
namespace Quenthorn.Engine.Tests.App;

[Collection("Engine")]
public sealed class ApplicationTests
{
    [Theory]
    [InlineData("https://quenthorn.example/terms-privacy", "https://quenthorn.example/terms-privacy")]
    [InlineData("HTTP://Quenthorn.Example/a b", "http://quenthorn.example/a%20b")]
    public void OpenURL_HandsWebAddressesOnWhole(string url, string opened)
    {
        using var host = TestHost.Create();

        Application.OpenURL(url);

        Assert.Equal([opened], host.OpenedUrls);
        Assert.Empty(host.Log);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("/etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@quenthorn.example")]
    [InlineData("ftp://quenthorn.example/file")]
    [InlineData("xdg-open --help")]
    [InlineData("quenthorn.example/terms")]
    [InlineData("")]
    [InlineData(null)]
    public void OpenURL_RefusesEverythingButWebAddresses_WithOneWarning(string? url)
    {
        // A refusal does not throw, even for null. It shows only as an empty list of opened
        // addresses and a single warning.
        using var host = TestHost.Create();

        Application.OpenURL(url!);

        Assert.Empty(host.OpenedUrls);
        Assert.Single(host.Log, e => e.Level == LogLevel.Warning && e.Message.Contains("not opened"));
    }
}
