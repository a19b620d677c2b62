namespace Quenthorn.Engine;

/// <summary>Waits in level time, so a slowed or paused game slows or holds the wait. Reusable.</summary>
public sealed class WaitForSeconds : YieldInstruction
{
    public WaitForSeconds(float seconds) => Seconds = seconds;

    public float Seconds { get; }
}
