namespace Quenthorn.Engine;

/// <summary>
/// Remembers which world pose of a transform something was worked out from, so it is worked out again
/// only after that transform, or one above it, changed.
/// </summary>
internal struct TransformStamp
{
    private Transform? _seen;
    private int _version;

    public readonly bool IsCurrent(Transform t) => ReferenceEquals(_seen, t) && _version == t.WorldVersion;

    // With the ancestors fresh, any later change at or above the transform raises its version.
    public void Take(Transform t)
    {
        t.parent?.RefreshWorld();
        _seen = t;
        _version = t.WorldVersion;
    }

    public void Forget() => _seen = null;
}
