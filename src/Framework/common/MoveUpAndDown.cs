/*
 * Runs one endless routine that moves the object towards the height chosen by _movingUp and blends
 * its scale on the way. Coming within _offset of that height flips the flag and starts the wait
 * for that end. The two heights must lie more than twice _offset apart, or no travel is left
 * between the turning points.
 */
using System.Collections;

namespace Quenthorn.Framework.Common;

/// <summary>Bobs between two local heights, easing into each end and waiting there; it turns once
/// within <see cref="_offset"/> of an end.</summary>
public sealed class MoveUpAndDown : RoutineWhileEnabled
{
    public float _posYMin;
    public float _posYMax;
    public float _movingSpeed;
    public Vector3 _targetScaleWhileMovingUp = Vector3.One;
    public Vector3 _targetScaleWhileMovingDown = Vector3.One;
    public float _waitTimeInBottom;
    public float _waitTimeInTop;
    public float _offset = 0.5f;
    public bool _movingUp = true;

    protected override IEnumerator Run()
    {
        while (true)
        {
            // With a top of 10 and an offset of 0.5, the rise ends at 9.5; the easing slows near
            // its goal, so waiting for exactly 10 could take very long.
            if (transform.localPosition.Y < _posYMax - _offset)
            {
                if (_movingUp) Approach(_posYMax, _targetScaleWhileMovingUp);
            }
            else if (_movingUp)
            {
                _movingUp = false;
                yield return new WaitForSeconds(_waitTimeInTop);
            }
            if (transform.localPosition.Y > _posYMin + _offset)
            {
                if (!_movingUp) Approach(_posYMin, _targetScaleWhileMovingDown);
            }
            else if (!_movingUp)
            {
                _movingUp = true;
                yield return new WaitForSeconds(_waitTimeInBottom);
                yield return null;
            }
            yield return null;
        }
    }

    private void Approach(float height, Vector3 scale)
    {
        // The share of the remaining way covered this frame: at 0.02 s and speed 5 it is 0.1, so 4
        // units left means a step of 0.4.
        float factor = Time.deltaTime * _movingSpeed;
        Vector3 position = transform.localPosition;
        transform.localPosition = VectorMath.Lerp(position, new Vector3(position.X, height, position.Z), factor);
        transform.localScale = VectorMath.Lerp(transform.localScale, scale, factor);
    }
}
