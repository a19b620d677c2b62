namespace Quenthorn.Engine.UI;

/// <summary>
/// Counts changes that can alter a UI's layout or drawing: a rectangle placed anew, an object switched on
/// or off, a graphic, group, canvas or layout setting written. The UI lays out and lists its canvases
/// again only when the count moved since it last did.
/// </summary>
internal static class UiChanges
{
    // Past this many in one frame the whole UI is listed again rather than searched for what lies below them.
    private const int MAX_TRACKED_TURNS = 16;

    private static readonly List<Transform> _turnedOrScaled = new();

    static UiChanges() => StaticReset.Register(ForgetTurnedOrScaled);

    public static int Version { get; private set; }

    /// <summary>Counts changes that alter only how a UI is drawn: a rectangle scaled or turned about its
    /// pivot. Layout reads sizes and anchored positions, never these, so the UI is only listed again.</summary>
    public static int DrawVersion { get; private set; }

    /// <summary>The topmost rectangles turned or scaled since the UI was last listed, or null when there were too many to track.</summary>
    public static IReadOnlyList<Transform>? TurnedOrScaled => _turnedOrScaled.Count > MAX_TRACKED_TURNS ? null : _turnedOrScaled;

    public static void Note() => Version++;

    public static void NoteDraw(Transform turnedOrScaled)
    {
        DrawVersion++;
        if (_turnedOrScaled.Count <= MAX_TRACKED_TURNS) _turnedOrScaled.Add(turnedOrScaled);
    }

    public static void ForgetTurnedOrScaled() => _turnedOrScaled.Clear();

    /// <summary>Writes a setting and counts a change only when the value differs, so code writing the same
    /// value every frame leaves the UI idle.</summary>
    public static void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Version++;
    }
}
