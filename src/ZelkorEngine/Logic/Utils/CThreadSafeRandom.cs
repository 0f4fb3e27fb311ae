namespace ZelkorEngine;

/// <summary>A process-wide random generator whose draws are serialised by a lock.</summary>
public static class CThreadSafeRandom
{
    /// <summary>The shared generator; lock it to draw.</summary>
    public static readonly Random Rng = new();

    /// <summary>Uniform in [0, int.MaxValue).</summary>
    public static int Next()
    {
        lock (Rng)
        {
            return Rng.Next();
        }
    }

    /// <summary>Uniform in [0, max).</summary>
    public static int Next(int max)
    {
        lock (Rng)
        {
            return Rng.Next(max);
        }
    }

    /// <summary>Uniform in [min, max).</summary>
    public static int Next(int min, int max)
    {
        lock (Rng)
        {
            return Rng.Next(min, max);
        }
    }

    /// <summary>Uniform in [0, 1).</summary>
    public static double NextDouble()
    {
        lock (Rng)
        {
            return Rng.NextDouble();
        }
    }

    /// <summary>Uniform in [min, max).</summary>
    public static double NextDouble(float min, float max) => min + (NextDouble() * (max - min));
}
