namespace Platform.Animation;

/// <summary>Values at times, eased between keys (smooth start and stop); held before the first and after the last key.</summary>
public sealed class AnimationCurve
{
    private readonly List<(float time, float value)> _keys = new();

    /// <summary>A curve through the given keys, sorted by time.</summary>
    /// <param name="keys">Time in seconds and the value at that time.</param>
    public AnimationCurve(params (float time, float value)[] keys)
    {
        _keys.AddRange(keys);
        _keys.Sort((a, b) => a.time.CompareTo(b.time));
    }

    /// <summary>Time of the last key in seconds; 0 for a curve without keys.</summary>
    public float length => _keys.Count == 0 ? 0f : _keys[^1].time;

    /// <summary>The value at a time, eased between the keys around it.</summary>
    /// <param name="t">Seconds from the start of the curve.</param>
    public float Evaluate(float t)
    {
        if (_keys.Count == 0) return 0f;
        if (t <= _keys[0].time) return _keys[0].value;
        for (var i = 1; i < _keys.Count; i++)
        {
            var (t1, v1) = _keys[i];
            if (t > t1) continue;
            var (t0, v0) = _keys[i - 1];
            var u = t1 > t0 ? (t - t0) / (t1 - t0) : 1f;
            u = u * u * (3f - 2f * u);
            return v0 + (v1 - v0) * u;
        }
        return _keys[^1].value;
    }

    /// <summary>A curve that eases from one value to another between two times.</summary>
    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new((startTime, startValue), (endTime, endValue));
}
