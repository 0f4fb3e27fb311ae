using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Platform.Rendering;

/// <summary>
/// While enabled, draws a band of one colour around the mesh renderer on the same object, wherever that
/// renderer is drawn (its mesh pushed out along the normals and seen from behind).
/// </summary>
public sealed class Outline : Behaviour
{
    private RenderWorld? _world;
    private MeshRenderer? _renderer;

    /// <summary>The band's colour.</summary>
    public Color OutlineColor { get; set; } = Color.White;

    /// <summary>The band's width in world units.</summary>
    public float OutlineWidth { get; set; } = 0.05f;

    /// <summary>The renderer outlined, or null when the object has none.</summary>
    internal MeshRenderer? Target
    {
        get
        {
            if (_renderer is null || _renderer.IsDestroyed || !ReferenceEquals(_renderer.GameObject, GameObject))
            {
                _renderer = GetComponent<MeshRenderer>();
            }

            return _renderer;
        }
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _world = RenderWorld.Of(GameObject.World);
        _world.Add(this);
    }

    /// <inheritdoc />
    protected override void OnDisable() => _world?.Remove(this);
}
