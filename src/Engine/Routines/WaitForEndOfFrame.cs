namespace Quenthorn.Engine;

/// <summary>Resumes after this frame is drawn, before the deferred destroys.</summary>
public sealed class WaitForEndOfFrame : YieldInstruction
{
}
