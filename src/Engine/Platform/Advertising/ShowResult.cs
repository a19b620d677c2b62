/*
 * Tells IAdListener.OnAdFinished how the showing of an ad ended.
 */
namespace Quenthorn.Engine.Platform.Advertising;

public enum ShowResult
{
    Failed,
    Skipped,
    Finished,
}
