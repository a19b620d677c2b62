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
    // The reference is written only when it differs: a stored reference costs a GC write barrier, and the
    // physics step takes stamps of the same transforms many times a step.
    public void Take(Transform t)
    {
        t.parent?.RefreshWorld();
        if (!ReferenceEquals(_seen, t)) _seen = t;
        _version = t.WorldVersion;
    }

    public void Forget() => _seen = null;
}
