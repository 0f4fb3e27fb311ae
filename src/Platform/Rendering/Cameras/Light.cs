using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Platform.Rendering;

/// <summary>A light shining along its object's forward axis; the first enabled directional light lights the scene.</summary>
public sealed class Light : Behaviour
{
    private RenderWorld? _world;

    /// <summary>The kind of light.</summary>
    public LightType Type { get; set; } = LightType.Directional;

    /// <summary>The colour of the light.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>The brightness the colour is scaled by.</summary>
    public float Intensity { get; set; } = 1f;

    /// <summary>How dark shadows are, 0–1; kept for callers.</summary>
    public float ShadowStrength { get; set; } = 1f;

    /// <inheritdoc />
    protected override void OnEnable()
    {
        _world = RenderWorld.Of(GameObject.World);
        _world.Add(this);
    }

    /// <inheritdoc />
    protected override void OnDisable() => _world?.Remove(this);
}
