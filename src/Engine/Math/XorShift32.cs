namespace Quenthorn.Engine;

/// <summary>
/// A small private random sequence for engine effects (particles, synthesized noise), so they never move the
/// game's seeded <see cref="Random"/> sequence.
/// </summary>
internal sealed class XorShift32
{
    private uint _state;

    /// <summary>A zero seed would stay zero for ever, so it becomes one.</summary>
    public XorShift32(uint seed) => _state = seed == 0 ? 1u : seed;

    public uint NextUInt()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return _state;
    }
}
