namespace Quenthorn.Engine;

/// <summary>Receives the entries along a ray, nearest cells first.</summary>
internal interface IGridRayVisitor
{
    /// <summary>The ray stops at this distance; a visitor that has found a hit shortens it.</summary>
    float Limit { get; }

    void Visit(int id);
}
