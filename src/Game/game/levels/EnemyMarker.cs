namespace Quenthorn.Game.Levels;

// Marks a placed enemy stand-in with its kind (0 the nest, 1-5 the five kinds) and look (1-4).
public sealed class EnemyMarker : ScriptBehaviour
{
    public int Kind;
    public int Look = 1;
    public MeshRenderer[] meshRenderers = Array.Empty<MeshRenderer>();
}
