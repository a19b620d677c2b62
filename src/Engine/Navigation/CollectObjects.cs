namespace Quenthorn.Engine;

/// <summary>Which objects a navigation surface takes its geometry from.</summary>
public enum CollectObjects
{
    /// <summary>Every active object of the loaded scenes.</summary>
    All,
    /// <summary>The surface's own object and its children.</summary>
    Children,
}
