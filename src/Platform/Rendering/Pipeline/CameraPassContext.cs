namespace Selk.Platform.Rendering;

/// <summary>What a camera pass works on: the camera, its image and the backend.</summary>
public readonly record struct CameraPassContext(Camera Camera, RenderTexture Color, IRenderBackend Backend);
