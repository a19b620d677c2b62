using System.Collections;

namespace Quenthorn.Game.Run;

// Slow time measures real time, so its own slowing does not stretch it. A second activation
// only extends what is left; the factor of the first stays.
public sealed class SlowTime
{
    private readonly Action<float, float> _applyBuffs;
    private bool _running;
    private float _durationLeft;
    private bool _durationIncreased;

    // The buffs are given the remaining real seconds and the factor.
    public SlowTime(Action<float, float> applyBuffs) => _applyBuffs = applyBuffs;

    public bool IsRunning => _running;

    // Returns the routine to start when none is running yet.
    public IEnumerator? Activate(float slowDownFactor, float duration)
    {
        _durationLeft = MathF.Max(_durationLeft, duration);
        _durationIncreased = true;
        return _running ? null : Run(slowDownFactor);
    }

    // The run is over: whatever is left of slow time goes, and the time scale is 1 again.
    public void Stop()
    {
        _durationLeft = 0f;
        _durationIncreased = false;
        _running = false;
        TimeScale.SetSlowFactor(1f);
    }

    private IEnumerator Run(float slowDownFactor)
    {
        _running = true;
        TimeScale.SetSlowFactor(slowDownFactor);
        float last = Time.realtimeSinceStartup;
        while (_durationLeft > 0f)
        {
            if (_durationIncreased)
            {
                _applyBuffs(_durationLeft, slowDownFactor);
                _durationIncreased = false;
            }
            float now = Time.realtimeSinceStartup;
            _durationLeft -= now - last;
            last = now;
            yield return null;
        }
        TimeScale.SetSlowFactor(1f);
        _durationLeft = 0f;
        _running = false;
    }
}
