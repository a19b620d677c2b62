namespace Quenthorn.Engine.UI;

/// <summary>
/// Counts changes that can alter a UI's layout or drawing: a rectangle placed anew, an object switched on
/// or off, a graphic, group, canvas or layout setting written. The UI lays out and lists its canvases
/// again only when the count moved since it last did.
/// </summary>
internal static class UiChanges
{
    public static int Version { get; private set; }

    public static void Note() => Version++;
}
