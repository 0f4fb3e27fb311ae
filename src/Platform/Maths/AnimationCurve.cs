namespace Selk.Platform.Maths;

/// <summary>
/// A curve through keys in time order, cubic Hermite between neighbours (each key's out-slope and the next key's
/// in-slope). Before the first key it holds the first value, after the last the last; with no key it is 0.
/// A tangent of infinity makes the segment a step.
/// </summary>
public sealed class AnimationCurve
{
    private Keyframe[] _keys;

    /// <summary>Creates a curve through <paramref name="keys"/>, sorted by time.</summary>
    public AnimationCurve(params Keyframe[] keys)
    {
        ArgumentNullException.ThrowIfNull(keys);
        _keys = Sorted(keys);
    }

    /// <summary>The keys in time order (a copy).</summary>
    public Keyframe[] Keys
    {
        get => (Keyframe[])_keys.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _keys = Sorted(value);
        }
    }

    /// <summary>Number of keys.</summary>
    public int Length => _keys.Length;

    /// <summary>The key at <paramref name="index"/>.</summary>
    public Keyframe this[int index] => _keys[index];

    /// <summary>A straight line from (<paramref name="t0"/>, <paramref name="v0"/>) to (<paramref name="t1"/>, <paramref name="v1"/>).</summary>
    public static AnimationCurve Linear(float t0, float v0, float t1, float v1)
    {
        var slope = t1 == t0 ? 0f : (v1 - v0) / (t1 - t0);
        return new AnimationCurve(new Keyframe(t0, v0, 0f, slope), new Keyframe(t1, v1, slope, 0f));
    }

    /// <summary>A curve from (<paramref name="t0"/>, <paramref name="v0"/>) to (<paramref name="t1"/>, <paramref name="v1"/>) flat at both ends.</summary>
    public static AnimationCurve EaseInOut(float t0, float v0, float t1, float v1) =>
        new(new Keyframe(t0, v0), new Keyframe(t1, v1));

    /// <summary>A flat curve of <paramref name="value"/> from <paramref name="t0"/> to <paramref name="t1"/>.</summary>
    public static AnimationCurve Constant(float t0, float t1, float value) =>
        new(new Keyframe(t0, value), new Keyframe(t1, value));

    /// <summary>Adds a key and keeps the time order; returns its index.</summary>
    public int AddKey(Keyframe key)
    {
        var keys = new Keyframe[_keys.Length + 1];
        var at = 0;
        while (at < _keys.Length && _keys[at].Time <= key.Time)
        {
            at++;
        }

        Array.Copy(_keys, 0, keys, 0, at);
        keys[at] = key;
        Array.Copy(_keys, at, keys, at + 1, _keys.Length - at);
        _keys = keys;
        return at;
    }

    /// <summary>The curve's value at <paramref name="time"/>.</summary>
    public float Evaluate(float time)
    {
        var keys = _keys;
        if (keys.Length == 0)
        {
            return 0f;
        }

        if (time <= keys[0].Time || keys.Length == 1)
        {
            return keys[0].Value;
        }

        var last = keys.Length - 1;
        if (time >= keys[last].Time)
        {
            return keys[last].Value;
        }

        var hi = 1;
        while (keys[hi].Time < time)
        {
            hi++;
        }

        var a = keys[hi - 1];
        var b = keys[hi];
        var span = b.Time - a.Time;
        if (span <= 0f)
        {
            return b.Value;
        }

        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
        {
            return a.Value;
        }

        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        var h00 = (2f * t3) - (3f * t2) + 1f;
        var h10 = t3 - (2f * t2) + t;
        var h01 = (-2f * t3) + (3f * t2);
        var h11 = t3 - t2;
        return (h00 * a.Value) + (h10 * span * a.OutTangent) + (h01 * b.Value) + (h11 * span * b.InTangent);
    }

    private static Keyframe[] Sorted(Keyframe[] keys)
    {
        var copy = (Keyframe[])keys.Clone();
        var order = new int[copy.Length];
        for (var i = 0; i < order.Length; i++)
        {
            order[i] = i;
        }

        // Stable by time, so keys given at one time keep their order (a step).
        Array.Sort(order, (x, y) => copy[x].Time != copy[y].Time ? copy[x].Time.CompareTo(copy[y].Time) : x.CompareTo(y));
        var sorted = new Keyframe[copy.Length];
        for (var i = 0; i < order.Length; i++)
        {
            sorted[i] = copy[order[i]];
        }

        return sorted;
    }
}
