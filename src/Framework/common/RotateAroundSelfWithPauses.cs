/*
 * Alternates between a full-speed phase and a slow phase, both of random length, inside one
 * routine that turns the object once a frame. The phases are timed in seconds, but the turn is a
 * fixed angle per frame, so its pace follows the frame rate. A slow phase can start a second
 * routine, Shake, which moves the local position while the first keeps turning.
 */
using System.Collections;

namespace Quenthorn.Framework.Common;

/// <summary>Turns at <see cref="_speed"/> degrees a frame, slowing to <see cref="_slowSpeed"/> for
/// random pauses, and may shake while slow.</summary>
public sealed class RotateAroundSelfWithPauses : RoutineWhileEnabled
{
    public Vector3 _axis = Vector3.UnitY;
    public float _speed;
    public Space _space = Space.Self;
    public float _minDelay;
    public float _maxDelay;
    public float _stopTimeMin;
    public float _stopTimeMax;
    public float _slowSpeed;
    public float _shakeSpeed;
    public bool _shakeWhileSlow = true;
    public Vector3 _shakeAmountPerAxis;
    public float _stopTimer;
    public bool _shaking;

    protected override IEnumerator Run()
    {
        float randomDelay = Random.Range(_minDelay, _maxDelay);
        float randomStopTime = Random.Range(_stopTimeMin, _stopTimeMax);
        while (true)
        {
            randomDelay -= Time.deltaTime;
            float degrees = _speed;
            // Once used up, the delay stays at or below zero, so each frame comes here until
            // _stopTimer passes randomStopTime. A delay of 2 and a stop time of 1 give about two
            // seconds fast, then one slow.
            if (randomDelay <= 0f)
            {
                _stopTimer += Time.deltaTime;
                if (_stopTimer > randomStopTime)
                {
                    randomDelay = Random.Range(_minDelay, _maxDelay);
                    randomStopTime = Random.Range(_stopTimeMin, _stopTimeMax);
                    _stopTimer = 0f;
                }
                // The _shaking flag keeps a second Shake from starting while one runs, since both
                // would add their offsets to the same position.
                if (!_shaking && _shakeWhileSlow) StartShaking(randomStopTime);
                degrees = _slowSpeed;
            }
            transform.Rotate(_axis, degrees, _space);
            yield return null;
        }
    }

    private void StartShaking(float seconds)
    {
        _shaking = true;
        StartCoroutine(Shake(seconds));
    }

    // The offsets add up frame by frame, as the designers tuned them.
    private IEnumerator Shake(float seconds)
    {
        for (float timer = 0f; timer < seconds; timer += Time.deltaTime)
        {
            // The sine stays between -1 and 1, so one frame moves an axis by at most its
            // _shakeAmountPerAxis.
            float wave = MathF.Sin(Time.time * _shakeSpeed);
            transform.localPosition += wave * _shakeAmountPerAxis;
            yield return null;
        }
        _shaking = false;
    }
}
