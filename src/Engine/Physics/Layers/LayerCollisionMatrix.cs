namespace Quenthorn.Engine;

/// <summary>Which pairs of layers make contacts. Every pair does until told otherwise.</summary>
internal sealed class LayerCollisionMatrix
{
    private readonly uint[] _ignored = new uint[LayerNames.COUNT];

    public void Ignore(int layer1, int layer2, bool ignore)
    {
        Check(layer1, nameof(layer1));
        Check(layer2, nameof(layer2));
        Set(layer1, layer2, ignore);
        Set(layer2, layer1, ignore);
    }

    public bool IsIgnored(int layer1, int layer2) =>
        layer1 is >= 0 and < LayerNames.COUNT && layer2 is >= 0 and < LayerNames.COUNT
        && (_ignored[layer1] & (1u << layer2)) != 0;

    /// <summary>The layers that make no contacts with <paramref name="layer"/>, one bit a layer.</summary>
    public uint IgnoredBy(int layer) => layer is >= 0 and < LayerNames.COUNT ? _ignored[layer] : 0u;

    public void Clear() => Array.Clear(_ignored);

    private void Set(int row, int column, bool ignore)
    {
        if (ignore) _ignored[row] |= 1u << column;
        else _ignored[row] &= ~(1u << column);
    }

    private static void Check(int layer, string parameter)
    {
        if (layer is < 0 or >= LayerNames.COUNT)
            throw new ArgumentOutOfRangeException(parameter, layer, "layer numbers run from 0 to 31");
    }
}
