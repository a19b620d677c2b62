namespace Quenthorn.Engine;

/// <summary>Gathers grid entries into a reused list, so the caller can change the grid afterwards.</summary>
internal struct CollectVisitor : IGridVisitor
{
    public List<int> Found;

    public bool Visit(int id)
    {
        Found.Add(id);
        return true;
    }
}
