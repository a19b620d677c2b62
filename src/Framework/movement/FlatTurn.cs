namespace Quenthorn.Framework.Movement;

// Turning on the ground plane toward a point, shared by the point movers.
internal static class FlatTurn
{
    public static void Toward(Transform turned, Vector3 destination, float factor)
    {
        Vector3 flat = destination - turned.position;
        flat.Y = 0f;
        if (flat.LengthSquared() < 1e-10f) return;
        turned.rotation = QuaternionMath.Slerp(turned.rotation, QuaternionMath.LookRotation(flat), factor);
    }

    public static bool IsArrived(Vector3 position, Vector3 destination) =>
        Vector3.DistanceSquared(position, destination) <= Follow3D.ARRIVED_DISTANCE * Follow3D.ARRIVED_DISTANCE;
}
