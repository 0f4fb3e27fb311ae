using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>
/// How a 3D pass sees the world: by default a perspective camera at <see cref="Position"/> looking at
/// <see cref="Target"/> with a vertical field of view in degrees; a camera component sets its own matrices,
/// viewport and face culling instead.
/// </summary>
public readonly record struct CameraView(Vector3 Position, Vector3 Target, Vector3 Up, float FieldOfView)
{
    /// <summary>The nearest distance drawn, for the look-at form.</summary>
    public float NearClip { get; init; } = 0.01f;

    /// <summary>The farthest distance drawn, for the look-at form.</summary>
    public float FarClip { get; init; } = 1000f;

    /// <summary>World to view space (row vectors, the view looking down −z); null uses the look-at form.</summary>
    public Matrix4x4? View { get; init; }

    /// <summary>View to clip space (clip depth −1 to 1); null uses the field of view.</summary>
    public Matrix4x4? Projection { get; init; }

    /// <summary>The pixel rectangle drawn into (from the bottom-left); null is the whole target.</summary>
    public Rect? Viewport { get; init; }

    /// <summary>Culls the faces that would otherwise show, for mirrored views.</summary>
    public bool InvertCulling { get; init; }

    /// <summary>The world-to-view matrix of this view.</summary>
    public Matrix4x4 GetViewMatrix() => View ?? Matrix4x4.CreateLookAt(Position, Target, Up);

    /// <summary>The projection of this view for a viewport of the given aspect (width / height).</summary>
    public Matrix4x4 GetProjectionMatrix(float aspect) =>
        Projection ?? Maths.Projection.Perspective(FieldOfView, aspect > 0f ? aspect : 1f, NearClip, FarClip);
}
