/*
 * Eases the Y angle towards one limit and swaps to the other when close, holding X and Z at the
 * values read when the routine starts.
 */
using System.Collections;

namespace Quenthorn.Framework.Common;

/// <summary>Swings the local rotation about the vertical axis between two angles.</summary>
public sealed class RotateBackAndForward : RoutineWhileEnabled
{
    private const float TURN_DISTANCE_DEGREES = 0.5f;

    public float _speed;
    public float _minY;
    public float _maxY;

    protected override IEnumerator Run()
    {
        Vector3 start = transform.localEulerAngles;
        var target = new Vector3(start.X, _minY, start.Z);
        while (true)
        {
            // Covers a share of the angle left: with 40 degrees to go, speed 2 and 0.02 s, it
            // turns 1.6. The steps shrink near the limit, hence the half-degree tolerance below.
            float y = Mathf.LerpAngle(transform.localEulerAngles.Y, target.Y, Time.deltaTime * _speed);
            transform.localEulerAngles = new Vector3(target.X, y, target.Z);
            if (Vector3.Distance(transform.localEulerAngles, target) < TURN_DISTANCE_DEGREES)
                target.Y = target.Y == _minY ? _maxY : _minY;
            yield return null;
        }
    }
}
