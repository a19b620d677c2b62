namespace Quenthorn.Engine;

/// <summary>
/// What the fixed step reads of one collider, side by side with the others in one array: the contact loops
/// then stay in cache instead of chasing each collider, its object and its body. Layer and trigger flag are
/// as of the last sync; the step runs no scripts before it has used them.
/// </summary>
internal struct ColliderProxy
{
    public WorldShape Shape;
    public Rigidbody? Body;
    public int Layer;
    public bool IsTrigger;
}
