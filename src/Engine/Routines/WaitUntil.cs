/*
 * Holds a routine back while the condition returns false; keepWaiting calls it afresh on every
 * read.
 */
namespace Quenthorn.Engine;

public sealed class WaitUntil : CustomYieldInstruction
{
    private readonly Func<bool> _condition;

    public WaitUntil(Func<bool> condition) => _condition = condition ?? throw new ArgumentNullException(nameof(condition));

    public override bool keepWaiting => !_condition();
}
