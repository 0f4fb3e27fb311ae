using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;

namespace Selk.Platform.Physics;

/// <summary>The physics of the current world (the one last created on this thread), as game code calls it.</summary>
public static class Physics
{
    /// <summary>The mask casts use unless told otherwise: every layer.</summary>
    public const int DefaultRaycastLayers = Layers.AllLayers;

    /// <summary>The current world's physics.</summary>
    public static PhysicsWorld Current => (World.Current ?? throw new InvalidOperationException(
        "no world exists on this thread; create a World for the frame loop before using physics")).Physics;

    /// <summary>True to step in every fixed step; false to step only through <see cref="Simulate"/>.</summary>
    public static bool AutoSimulation
    {
        get => Current.AutoSimulation;
        set => Current.AutoSimulation = value;
    }

    /// <summary>Gravity in units per second squared.</summary>
    public static Vector3 Gravity
    {
        get => Current.Gravity;
        set => Current.Gravity = value;
    }

    /// <summary>Advances the simulation by <paramref name="step"/> seconds while auto-simulation is off.</summary>
    public static void Simulate(float step) => Current.Simulate(step);

    /// <summary>Gives bodies and static colliders their transforms' poses now.</summary>
    public static void SyncTransforms() => Current.SyncTransforms();

    /// <summary>Every collider a ray hits, into <paramref name="results"/>; returns how many.</summary>
    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Current.RaycastNonAlloc(ray, results, maxDistance, layerMask);

    /// <summary>Every collider a ray from <paramref name="origin"/> along <paramref name="direction"/> hits; returns how many.</summary>
    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Current.RaycastNonAlloc(new Ray(origin, direction), results, maxDistance, layerMask);

    /// <summary>Every collider a sphere swept along a ray touches, into <paramref name="results"/>; returns how many.</summary>
    public static int SphereCastNonAlloc(Ray ray, float radius, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Current.SphereCastNonAlloc(ray, radius, results, maxDistance, layerMask);

    /// <summary>Every collider a sphere swept from <paramref name="origin"/> along <paramref name="direction"/> touches; returns how many.</summary>
    public static int SphereCastNonAlloc(Vector3 origin, float radius, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = DefaultRaycastLayers) =>
        Current.SphereCastNonAlloc(new Ray(origin, direction), radius, results, maxDistance, layerMask);

    /// <summary>Makes two colliders pass through each other, or collide again.</summary>
    public static void IgnoreCollision(Collider a, Collider b, bool ignore = true) => Current.IgnoreCollision(a, b, ignore);

    /// <summary>True when collisions between the two colliders are ignored.</summary>
    public static bool GetIgnoreCollision(Collider a, Collider b) => Current.GetIgnoreCollision(a, b);

    /// <summary>Makes colliders of two layers pass through each other, or collide again.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) => Current.IgnoreLayerCollision(layerA, layerB, ignore);

    /// <summary>True when colliders of the two layers pass through each other.</summary>
    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => Current.GetIgnoreLayerCollision(layerA, layerB);
}
