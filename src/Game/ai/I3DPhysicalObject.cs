/*
 * Gives an AI a Rigidbody, which may be null.
 */
namespace Quenthorn.Game.Ai;

public interface I3DPhysicalObject : IAIBase
{
    Rigidbody? Rigidbody { get; }
}
