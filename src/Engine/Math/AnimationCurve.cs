/*
 * Stores keyframes sorted by time and interpolates between neighbours. The constructor and AddKey
 * restore the order after inserting, because Evaluate clamps against the first and last key and
 * scans forward for the segment holding the time. Hermite then blends that segment from the left
 * key's outTangent and the right key's inTangent.
 */
namespace Quenthorn.Engine;

/// <summary>A curve through keyframes with Hermite segments; times outside the keys clamp to the ends.</summary>
public sealed class AnimationCurve
{
    private readonly List<Keyframe> _keys = new();

    public AnimationCurve(params Keyframe[] keys)
    {
        _keys.AddRange(keys);
        _keys.Sort((a, b) => a.time.CompareTo(b.time));
    }

    /// <summary>
    /// Builds a new array per read, so editing the result leaves the curve alone.
    /// </summary>
    public Keyframe[] keys => _keys.ToArray();
    public int length => _keys.Count;

    public static AnimationCurve Linear(float timeStart, float valueStart, float timeEnd, float valueEnd)
    {
        // Equal times would divide by zero, so the slope falls back to flat.
        float slope = timeEnd == timeStart ? 0f : (valueEnd - valueStart) / (timeEnd - timeStart);
        return new AnimationCurve(new Keyframe(timeStart, valueStart, 0f, slope), new Keyframe(timeEnd, valueEnd, slope, 0f));
    }

    /// <summary>
    /// Tangents default to 0, which flattens both ends: from 0 to 1, a quarter of the way gives
    /// 0.156.
    /// </summary>
    public static AnimationCurve EaseInOut(float timeStart, float valueStart, float timeEnd, float valueEnd) =>
        new(new Keyframe(timeStart, valueStart), new Keyframe(timeEnd, valueEnd));

    public static AnimationCurve Constant(float timeStart, float timeEnd, float value) =>
        new(new Keyframe(timeStart, value), new Keyframe(timeEnd, value));

    public void AddKey(float time, float value)
    {
        _keys.Add(new Keyframe(time, value));
        _keys.Sort((a, b) => a.time.CompareTo(b.time));
    }

    public float Evaluate(float time)
    {
        if (_keys.Count == 0) return 0f;
        if (time <= _keys[0].time) return _keys[0].value;
        if (time >= _keys[^1].time) return _keys[^1].value;
        int i = 1;
        while (_keys[i].time < time) i++;
        return Hermite(_keys[i - 1], _keys[i], time);
    }

    private static float Hermite(Keyframe a, Keyframe b, float time)
    {
        // Tangents are slopes per unit of time; multiplying by span fits them to t's 0 to 1 range.
        float span = b.time - a.time;
        if (span <= 0f) return b.value;
        float t = (time - a.time) / span;
        float t2 = t * t, t3 = t2 * t;
        return (2f * t3 - 3f * t2 + 1f) * a.value + (t3 - 2f * t2 + t) * a.outTangent * span +
               (-2f * t3 + 3f * t2) * b.value + (t3 - t2) * b.inTangent * span;
    }
}
