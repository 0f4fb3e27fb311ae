using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Platform.Rendering;

/// <summary>
/// Something drawn by the cameras whose culling mask holds its object's layer, with its materials. Reading
/// <see cref="Material"/> copies the shared material for this renderer alone; edits of <see cref="SharedMaterial"/>
/// reach every renderer that uses it.
/// </summary>
public abstract class Renderer : Behaviour
{
    private readonly RendererState _state = new();
    private Material?[] _sharedMaterials = [];

    /// <summary>The first material as assigned; setting replaces only the first slot.</summary>
    public Material? SharedMaterial
    {
        get => _sharedMaterials.Length > 0 ? _sharedMaterials[0] : null;
        set
        {
            if (_sharedMaterials.Length == 0)
            {
                _sharedMaterials = [value];
            }
            else
            {
                var copy = (Material?[])_sharedMaterials.Clone();
                copy[0] = value;
                _sharedMaterials = copy;
            }
        }
    }

    /// <summary>Every material slot as assigned (a copy of the list; set a new list to change it).</summary>
    public Material?[] SharedMaterials
    {
        get => (Material?[])_sharedMaterials.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _sharedMaterials = (Material?[])value.Clone();
        }
    }

    /// <summary>
    /// This renderer's own first material: the first read replaces the shared one with a copy named
    /// "… (Instance)" and later reads return that copy; setting assigns a material without copying it.
    /// </summary>
    public Material? Material
    {
        get => OwnMaterialAt(0);
        set => SharedMaterial = value;
    }

    /// <summary>This renderer's own materials, every slot copied on first read like <see cref="Material"/>.</summary>
    public Material?[] Materials
    {
        get
        {
            for (var i = 0; i < _sharedMaterials.Length; i++)
            {
                OwnMaterialAt(i);
            }

            return SharedMaterials;
        }

        set => SharedMaterials = value;
    }

    /// <summary>The number of material slots.</summary>
    public int MaterialCount => _sharedMaterials.Length;

    /// <summary>Order among renderers of the same queue and distance (higher draws later).</summary>
    public int SortingOrder { get; set; }

    /// <summary>Whether the renderer casts shadows; kept for callers.</summary>
    public bool ShadowCasting { get; set; } = true;

    /// <summary>Whether the renderer receives shadows; kept for callers.</summary>
    public bool ReceiveShadows { get; set; } = true;

    /// <summary>The box around what is drawn, in world space.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>True when the last frame's cameras drew this renderer.</summary>
    public bool IsVisible { get; internal set; }

    internal RendererState State => _state;

    /// <summary>The material of a slot as assigned, without copying.</summary>
    internal Material? SharedMaterialAt(int slot) => _sharedMaterials[slot];

    /// <summary>Adds this renderer's draws to the list of a camera's frame.</summary>
    internal abstract void Draw(IRenderBackend backend, int slot, Material material);

    /// <inheritdoc />
    protected override void OnEnable() => RenderWorld.Of(GameObject.World).Add(this);

    /// <inheritdoc />
    protected override void OnDisable() => _state.World?.Remove(this);

    private Material? OwnMaterialAt(int slot)
    {
        if (slot >= _sharedMaterials.Length)
        {
            return null;
        }

        var shared = _sharedMaterials[slot];
        if (shared is null || _state.OwnedMaterials.Contains(shared))
        {
            return shared;
        }

        var copy = new Material(shared) { Name = shared.Name + " (Instance)" };
        _state.OwnedMaterials.Add(copy);
        var materials = (Material?[])_sharedMaterials.Clone();
        materials[slot] = copy;
        _sharedMaterials = materials;
        return copy;
    }
}
