namespace Selk.Platform.Rendering;

/// <summary>A mesh owned by a render backend; the default value names no mesh.</summary>
public readonly record struct MeshHandle(int Id)
{
    /// <summary>True when the handle names a mesh.</summary>
    public bool IsValid => Id > 0;
}
