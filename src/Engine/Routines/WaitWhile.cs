/*
 * Holds a routine back while the condition returns true; keepWaiting calls it afresh on every
 * read.
 */
namespace Quenthorn.Engine;

public sealed class WaitWhile : CustomYieldInstruction
{
    private readonly Func<bool> _condition;

    public WaitWhile(Func<bool> condition) => _condition = condition ?? throw new ArgumentNullException(nameof(condition));

    public override bool keepWaiting => _condition();
}
