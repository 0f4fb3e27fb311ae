namespace Selk.Platform.Rendering;

/// <summary>What a recorded <see cref="RenderCommand"/> does.</summary>
internal enum RenderCommandKind
{
    SetTarget,
    SetGlobalTexture,
    DrawMesh,
}
