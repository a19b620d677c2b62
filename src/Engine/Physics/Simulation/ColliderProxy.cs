namespace Quenthorn.Engine;

/// <summary>
/// What the fixed step reads of one collider, side by side with the others in one array: the contact loops
/// then stay in cache instead of chasing each collider, its object and its body. Layer and trigger flag are
/// as of the last sync; the step runs no scripts before it has used them. The body's id and whether it moves are
/// taken at the start of each step, so the step's loops need not look at the body itself.
/// </summary>
internal struct ColliderProxy
{
    public WorldShape Shape;
    public Rigidbody? Body;
    public int Layer;
    public bool IsTrigger;

    /// <summary>
    /// The transform the shape was last worked out from and its version then: a sync looks at the collider
    /// itself only once the version moved or the collider said its shape or flags changed.
    /// </summary>
    public Transform? Watched;
    public int WatchedVersion;
    public bool IsShapeChanged;
    public bool AreFlagsChanged;

    /// <summary>The body's <see cref="Rigidbody.BodyId"/> as of the step; meaningless without a body.</summary>
    public int BodyId;

    /// <summary>Whether a dynamic body carries the collider, as of the step: only those move within it.</summary>
    public bool Moves;
}
