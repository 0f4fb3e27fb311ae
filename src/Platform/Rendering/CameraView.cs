using System.Numerics;

namespace Selk.Platform.Rendering;

/// <summary>A perspective camera: where it stands, what it looks at, which way is up and its vertical field of view in degrees.</summary>
public readonly record struct CameraView(Vector3 Position, Vector3 Target, Vector3 Up, float FieldOfView);
