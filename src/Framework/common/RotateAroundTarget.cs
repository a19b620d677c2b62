using System.Collections;

namespace Quenthorn.Framework.Common;

/// <summary>Circles its object about the line through the target along an axis, a fixed number of degrees a frame.</summary>
public sealed class RotateAroundTarget : RoutineWhileEnabled
{
    public Vector3 _axis = Vector3.UnitY;
    public float _speed;
    public Transform? _targetToRotateAround;

    protected override IEnumerator Run()
    {
        while (true)
        {
            if (_targetToRotateAround != null) TurnAbout(_targetToRotateAround.position);
            yield return null;
        }
    }

    private void TurnAbout(Vector3 centre)
    {
        Quaternion turn = QuaternionMath.AngleAxis(_speed, _axis);
        transform.position = centre + Vector3.Transform(transform.position - centre, turn);
        transform.rotation = turn * transform.rotation;
    }
}
