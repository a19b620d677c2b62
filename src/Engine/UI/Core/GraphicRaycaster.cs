namespace Quenthorn.Engine.UI;

/// <summary>
/// Lets pointer rays reach the graphics of a nested canvas that overrides the sorting. Root canvases
/// receive rays without one; a disabled receiver on a root canvas turns its rays off.
/// </summary>
public sealed class GraphicRaycaster : UIBehaviour
{
}
