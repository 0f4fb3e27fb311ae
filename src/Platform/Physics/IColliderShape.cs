namespace Selk.Platform.Physics;

/// <summary>A physics-library shape made for a collider, so contacts and casts find their way back to it.</summary>
internal interface IColliderShape
{
    /// <summary>The collider the shape was made for.</summary>
    Collider Collider { get; }
}
