namespace Quenthorn.Engine;

/// <summary>Receives the entries a grid query finds; return false to stop the query.</summary>
internal interface IGridVisitor
{
    bool Visit(int id);
}
