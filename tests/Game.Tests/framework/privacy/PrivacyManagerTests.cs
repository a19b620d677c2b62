/*
 * Checks that privacy settings are written to two save files on a fresh install and that setting a
 * value it already has does not write again. The save manager is placed before the privacy
 * manager, and the test waits for the latter to be initialized before reading anything.
 */
using Quenthorn.Framework.Privacy;
using Quenthorn.Framework.Save;

namespace Quenthorn.Game.Tests.Framework.Privacy;

[Collection("Engine")]
public class PrivacyManagerTests
{
    [Fact]
    public void FreshInstall_WritesBothFiles_AndAnUnchangedValueWritesNothing()
    {
        using var host = FrameworkFixture.Start(() =>
        {
            new GameObject("saves").AddComponent<SaveGameManager>();
            new GameObject("privacy").AddComponent<PrivacyManager>();
        });
        host.RunUntil(() => PrivacyManager.IsInitialized, 10);
        string privacyFile = Path.Combine(host.DataFolder, PrivacyManager.PELLAM_SAVE_FILE_NAME);
        Assert.Equal("anon", PrivacyManager.Instance!.PseudoAnonymousAnalyticsId);
        Assert.Equal("{\"CountryCode\":\"none\",\"CountryCodeClean\":\"none\"}",
            SaveFileStore.ReadFile(Path.Combine(host.DataFolder, PrivacyManager.PELLAM_SAVE_FILE_NAME_EXTRA)));

        PrivacyManager.Instance.TOSAgreed = true;
        DateTime written = File.GetLastWriteTimeUtc(privacyFile);
        // Moves the file time back an hour, so a needless rewrite shows up even if it happens
        // within the clock's resolution.
        File.SetLastWriteTimeUtc(privacyFile, written.AddHours(-1));
        PrivacyManager.Instance.TOSAgreed = true;
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(privacyFile));
        Assert.Equal("{\"PseudoAnonymousAnalyticsId\":\"anon\",\"TOSAgreed\":true,\"ConsentAsked\":false,\"ConsentGiven\":false}",
            SaveFileStore.ReadFile(privacyFile));
    }
}
