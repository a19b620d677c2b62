namespace Quenthorn.Engine;

/// <summary>A wait that is checked once per frame until it no longer wants to wait.</summary>
public abstract class CustomYieldInstruction : YieldInstruction
{
    public abstract bool keepWaiting { get; }
}
