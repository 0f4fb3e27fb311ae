namespace Application.GameModes;

/// <summary>A small deterministic generator (SplitMix64): the same seed always gives the same draws.</summary>
public sealed class CLevelSeededRandom
{
    private ulong _state;

    public CLevelSeededRandom(int seed)
    {
        _state = 0x9E3779B97F4A7C15UL ^ unchecked((ulong)seed);
    }

    /// <summary>A whole number from <paramref name="min"/> (inclusive) to <paramref name="max"/> (exclusive); <paramref name="min"/> when the range is empty.</summary>
    public long Next(long min, long max)
    {
        if (max <= min)
        {
            return min;
        }

        return min + (long)(NextULong() % (ulong)(max - min));
    }

    /// <summary>A draw uniform in [0, 1).</summary>
    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    private ulong NextULong()
    {
        var z = _state += 0x9E3779B97F4A7C15UL;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }
}
