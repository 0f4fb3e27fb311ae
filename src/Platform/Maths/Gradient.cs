namespace Selk.Platform.Maths;

/// <summary>
/// Colour over 0–1 from colour keys and opacity from separate alpha keys. The key properties hand out and take
/// copies (sorted by time), so a change is made by reading the keys, editing them and setting them back.
/// </summary>
public sealed class Gradient
{
    /// <summary>The most keys of each kind a gradient keeps.</summary>
    public const int MaxKeys = 8;

    private GradientColorKey[] _colorKeys = [new(Color.White, 0f), new(Color.White, 1f)];
    private GradientAlphaKey[] _alphaKeys = [new(1f, 0f), new(1f, 1f)];

    /// <summary>A white, opaque gradient.</summary>
    public Gradient()
    {
    }

    /// <summary>A copy of another gradient.</summary>
    public Gradient(Gradient source)
    {
        ArgumentNullException.ThrowIfNull(source);
        _colorKeys = (GradientColorKey[])source._colorKeys.Clone();
        _alphaKeys = (GradientAlphaKey[])source._alphaKeys.Clone();
        Mode = source.Mode;
    }

    /// <summary>How keys blend.</summary>
    public GradientMode Mode { get; set; }

    /// <summary>A copy of the colour keys; setting takes a copy, sorted by time (at most <see cref="MaxKeys"/>, at least one).</summary>
    public GradientColorKey[] ColorKeys
    {
        get => (GradientColorKey[])_colorKeys.Clone();
        set => _colorKeys = Checked(value, static k => k.Time);
    }

    /// <summary>A copy of the alpha keys; setting takes a copy, sorted by time.</summary>
    public GradientAlphaKey[] AlphaKeys
    {
        get => (GradientAlphaKey[])_alphaKeys.Clone();
        set => _alphaKeys = Checked(value, static k => k.Time);
    }

    /// <summary>Sets both kinds of keys.</summary>
    public void SetKeys(GradientColorKey[] colorKeys, GradientAlphaKey[] alphaKeys)
    {
        ColorKeys = colorKeys;
        AlphaKeys = alphaKeys;
    }

    /// <summary>The colour and opacity at <paramref name="time"/>, clamped to 0–1.</summary>
    public Color Evaluate(float time)
    {
        var t = Math.Clamp(time, 0f, 1f);
        var (rgbFrom, rgbTo, rgbAmount) = Span(_colorKeys, t, static k => k.Time);
        var (aFrom, aTo, aAmount) = Span(_alphaKeys, t, static k => k.Time);
        var rgb = Color.Lerp(_colorKeys[rgbFrom].Color, _colorKeys[rgbTo].Color, rgbAmount);
        var alpha = _alphaKeys[aFrom].Alpha + ((_alphaKeys[aTo].Alpha - _alphaKeys[aFrom].Alpha) * aAmount);
        return rgb.WithAlpha(alpha);
    }

    private (int From, int To, float Amount) Span<T>(T[] keys, float t, Func<T, float> timeOf)
    {
        if (t <= timeOf(keys[0]))
        {
            return (0, 0, 0f);
        }

        for (var i = 1; i < keys.Length; i++)
        {
            var end = timeOf(keys[i]);
            if (t <= end)
            {
                if (Mode == GradientMode.Fixed)
                {
                    return (i, i, 0f);
                }

                var start = timeOf(keys[i - 1]);
                return (i - 1, i, end > start ? (t - start) / (end - start) : 1f);
            }
        }

        return (keys.Length - 1, keys.Length - 1, 0f);
    }

    private static T[] Checked<T>(T[] keys, Func<T, float> timeOf)
    {
        ArgumentNullException.ThrowIfNull(keys);
        if (keys.Length is 0 or > MaxKeys)
        {
            throw new ArgumentException($"a gradient takes 1 to {MaxKeys} keys of each kind, not {keys.Length}", nameof(keys));
        }

        var copy = (T[])keys.Clone();
        Array.Sort(copy, (a, b) => timeOf(a).CompareTo(timeOf(b)));
        return copy;
    }
}
