using System.Runtime;
using Quenthorn.Engine;

namespace Quenthorn.Desktop;

/// <summary>
/// The methods compiled during the last start, kept in the data folder and compiled again on other cores from
/// the start on, ahead of the main thread. A published build carries one recorded from a start of its own,
/// which stands in where the data folder has none yet or only an older one (the first start of a new build).
/// </summary>
internal static class StartupJitProfile
{
    public const string FILE_NAME = "startup.jitprofile";

    public static void Start(string dataFolder)
    {
        UseShippedIfNewer(dataFolder, AppContext.BaseDirectory);
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile(FILE_NAME);
    }

    /// <summary>Copies the build's own profile over a missing or older one; a copy that fails leaves the start as it was.</summary>
    internal static void UseShippedIfNewer(string dataFolder, string appFolder)
    {
        string shipped = Path.Combine(appFolder, FILE_NAME);
        string kept = Path.Combine(dataFolder, FILE_NAME);
        try
        {
            if (!File.Exists(shipped)) return;
            if (File.Exists(kept) && File.GetLastWriteTimeUtc(kept) >= File.GetLastWriteTimeUtc(shipped)) return;
            File.Copy(shipped, kept, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"StartupJitProfile: the build's start-up profile could not be copied into the data folder ({e.Message}); this start compiles without it");
        }
    }
}
