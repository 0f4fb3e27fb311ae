using Selk.Platform.Objects;

namespace Selk.Platform.Rendering;

/// <summary>Holds the mesh a <see cref="MeshRenderer"/> on the same object draws.</summary>
public sealed class MeshFilter : Component
{
    private readonly OwnedMesh _owned = new();
    private Mesh? _sharedMesh;

    /// <summary>The mesh as assigned, possibly shared with other filters.</summary>
    public Mesh? SharedMesh
    {
        get => _sharedMesh;
        set => _sharedMesh = value;
    }

    /// <summary>This filter's own mesh: the first read copies the shared mesh, so edits reach no other filter.</summary>
    public Mesh? Mesh
    {
        get
        {
            if (_sharedMesh is null || ReferenceEquals(_sharedMesh, _owned.Mesh))
            {
                return _sharedMesh;
            }

            var copy = new Mesh(_sharedMesh) { Name = _sharedMesh.Name + " Instance" };
            _owned.Mesh = copy;
            _sharedMesh = copy;
            return copy;
        }

        set
        {
            _sharedMesh = value;
            _owned.Mesh = value;
        }
    }

    /// <summary>The copy this filter made, kept out of clones so a clone copies again.</summary>
    private sealed class OwnedMesh
    {
        public Mesh? Mesh { get; set; }
    }
}
