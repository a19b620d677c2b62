namespace Quenthorn.Framework.Movement;

// What a controller hands a mover: a steering direction or a destination point, as the mover reads it.
public interface IMovement
{
    event Action<IMovement>? ActorIsOffTheArea;

    // A steering direction (up to 1 per axis) for a direct mover, a destination for a point mover;
    // the leash point and per-axis leash lengths are used by movers that honour them.
    void GiveDirectionalInputs(Vector3 dir, Vector3 constraintPoint, Vector3 constraintDistances);

    void PushActor(Vector3 force, float stunDuration);

    void SetMovementSpeed(float movementSpeed);

    float GetMovementSpeed();

    void Halt();

    void Resume();
}
