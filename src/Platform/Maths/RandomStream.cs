using System.Numerics;

namespace Selk.Platform.Maths;

/// <summary>
/// A seedable generator (xoshiro128**, seeded through SplitMix32) with the draws the game uses. The same seed
/// gives the same draws on every machine; an instance is used from one thread.
/// </summary>
public sealed class RandomStream
{
    private uint _s0;
    private uint _s1;
    private uint _s2;
    private uint _s3;

    /// <summary>Creates a generator started from <paramref name="seed"/>.</summary>
    public RandomStream(int seed) => SetSeed(seed);

    /// <summary>Creates a generator with an unpredictable seed.</summary>
    public RandomStream()
        : this(System.Random.Shared.Next())
    {
    }

    /// <summary>A float in [0, 1], both ends included.</summary>
    public float Value => (NextUInt() >> 8) * (1f / 16777215f);

    /// <summary>A point in the disc of radius 1, uniform over its area.</summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            var angle = Value * MathF.Tau;
            var radius = MathF.Sqrt(Value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }

    /// <summary>A point in the ball of radius 1, uniform over its volume.</summary>
    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>A point on the sphere of radius 1, uniform over its surface.</summary>
    public Vector3 OnUnitSphere
    {
        get
        {
            var z = (Value * 2f) - 1f;
            var angle = Value * MathF.Tau;
            var ring = MathF.Sqrt(MathF.Max(0f, 1f - (z * z)));
            return new Vector3(MathF.Cos(angle) * ring, MathF.Sin(angle) * ring, z);
        }
    }

    /// <summary>A rotation uniform over all orientations.</summary>
    public Quaternion Rotation
    {
        get
        {
            // Shoemake's subgroup algorithm.
            float u1 = Value, u2 = Value * MathF.Tau, u3 = Value * MathF.Tau;
            var a = MathF.Sqrt(1f - u1);
            var b = MathF.Sqrt(u1);
            return Quaternion.Normalize(new Quaternion(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3)));
        }
    }

    /// <summary>Starts the sequence again from <paramref name="seed"/>.</summary>
    public void SetSeed(int seed)
    {
        var state = (uint)seed;
        _s0 = SplitMix(ref state);
        _s1 = SplitMix(ref state);
        _s2 = SplitMix(ref state);
        _s3 = SplitMix(ref state);
    }

    /// <summary>A float in [<paramref name="min"/>, <paramref name="max"/>], both ends included.</summary>
    public float Range(float min, float max) => min + ((max - min) * Value);

    /// <summary>A whole number in [<paramref name="min"/>, <paramref name="max"/>); <paramref name="min"/> when the range is empty.</summary>
    public int Range(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }

        var span = (ulong)((long)max - min);
        return (int)(min + (long)((NextUInt() * span) >> 32));
    }

    /// <summary>The next 32 raw bits.</summary>
    public uint NextUInt()
    {
        var result = BitOperations.RotateLeft(_s1 * 5, 7) * 9;
        var t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = BitOperations.RotateLeft(_s3, 11);
        return result;
    }

    private static uint SplitMix(ref uint state)
    {
        state += 0x9E3779B9;
        var z = state;
        z = (z ^ (z >> 16)) * 0x85EBCA6B;
        z = (z ^ (z >> 13)) * 0xC2B2AE35;
        return z ^ (z >> 16);
    }
}
