namespace Quenthorn.Engine.Platform.Haptics;

/// <summary>
/// Impact feedback with a global switch. The desktop has no motor, so impacts are only recorded:
/// the last <see cref="RECORD_LENGTH"/> of them, for tests and the debug panel.
/// </summary>
public sealed class HapticsPlayer
{
    public const int RECORD_LENGTH = 64;

    private readonly Queue<HapticPreset> _recent = new(RECORD_LENGTH);

    public bool hapticsEnabled { get; set; } = true;
    public int playedCount { get; private set; }
    public IReadOnlyCollection<HapticPreset> recent => _recent;

    public void PlayPreset(HapticPreset preset)
    {
        if (!hapticsEnabled) return;
        if (_recent.Count == RECORD_LENGTH) _recent.Dequeue();
        _recent.Enqueue(preset);
        playedCount++;
    }
}
