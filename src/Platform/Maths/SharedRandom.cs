using System.Numerics;

namespace Selk.Platform.Maths;

/// <summary>
/// The shared generator of the main thread, unseeded at start; tests seed it with <see cref="SetSeed"/>. Each
/// thread has its own, so tests running side by side on other threads never draw from one another's sequence.
/// Code that needs its own repeatable sequence makes a <see cref="RandomStream"/>.
/// </summary>
public static class SharedRandom
{
    [ThreadStatic]
    private static RandomStream? _stream;

    private static RandomStream Stream => _stream ??= new RandomStream();

    /// <summary>A float in [0, 1], both ends included.</summary>
    public static float Value => Stream.Value;

    /// <summary>A point in the disc of radius 1.</summary>
    public static Vector2 InsideUnitCircle => Stream.InsideUnitCircle;

    /// <summary>A point in the ball of radius 1.</summary>
    public static Vector3 InsideUnitSphere => Stream.InsideUnitSphere;

    /// <summary>A point on the sphere of radius 1.</summary>
    public static Vector3 OnUnitSphere => Stream.OnUnitSphere;

    /// <summary>A uniformly random rotation.</summary>
    public static Quaternion Rotation => Stream.Rotation;

    /// <summary>Starts the shared sequence again from <paramref name="seed"/>.</summary>
    public static void SetSeed(int seed) => Stream.SetSeed(seed);

    /// <summary>A float in [<paramref name="min"/>, <paramref name="max"/>], both ends included.</summary>
    public static float Range(float min, float max) => Stream.Range(min, max);

    /// <summary>A whole number in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public static int Range(int min, int max) => Stream.Range(min, max);
}
