using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Rendering;

namespace Selk.Platform.UI;

/// <summary>
/// Something a canvas draws: a mesh in its rect, tinted by <see cref="Color"/>. The mesh is rebuilt only when the
/// graphic is marked dirty or its rect changes; mesh modifiers on the object edit it at each rebuild.
/// </summary>
public abstract class Graphic : Behaviour
{
    private readonly List<IMeshModifier> _modifiers = [];
    private Color _color = Color.White;
    private bool _verticesDirty = true;
    private Rect _builtRect;
    private static readonly int GrayscaleAmountId = Shader.PropertyToID("_GrayscaleAmount");
    private static readonly int EffectAmountId = Shader.PropertyToID("_EffectAmount");

    private ColorFade _fade;
    private Material? _material;

    /// <summary>The colour multiplied into the mesh.</summary>
    public Color Color
    {
        get => _color;
        set
        {
            if (_color == value)
            {
                return;
            }

            _color = value;
            SetVerticesDirty();
        }
    }

    /// <summary>Whether touches can hit this graphic.</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Insets of the hit area (left, bottom, right, top); negative values grow it.</summary>
    public Vector4 RaycastPadding { get; set; }

    /// <summary>
    /// The UI material, or null for plain drawing. Its <c>_GRAYSCALE</c> keyword with <c>_GrayscaleAmount</c>, and
    /// its <c>_EffectAmount</c>, pick the UI shader's variants; setting null clears it.
    /// </summary>
    public Material? Material
    {
        get => _material;
        set
        {
            _material = value;
            SetMaterialDirty();
        }
    }

    /// <summary>The texture drawn; null draws plain colour.</summary>
    public virtual Texture? MainTexture => null;

    /// <summary>The mesh and tint handed to the canvas.</summary>
    public CanvasRenderer CanvasRenderer { get; } = new();

    /// <summary>The rect of the graphic's object.</summary>
    public RectTransform RectTransform => Transform as RectTransform ?? throw new InvalidOperationException(
        $"the graphic on '{Name}' needs an object made with a rect transform");

    /// <summary>The nearest enabled canvas above the graphic, or null.</summary>
    public Canvas? Canvas => UiTree.FindCanvas(Transform);

    /// <summary>Its place in the last drawn order of its canvas (higher is on top); −1 before its first draw.</summary>
    public int Depth { get; internal set; } = -1;

    /// <summary>True until the next rebuild after a change that needs one.</summary>
    public bool IsVerticesDirty => _verticesDirty;

    /// <summary>Marks the mesh, the layout and the material for rebuilding.</summary>
    public virtual void SetAllDirty()
    {
        SetLayoutDirty();
        SetVerticesDirty();
        SetMaterialDirty();
    }

    /// <summary>Asks for the mesh to be rebuilt before the next draw.</summary>
    public virtual void SetVerticesDirty() => _verticesDirty = true;

    /// <summary>Asks for the enclosing layout to be recomputed.</summary>
    public virtual void SetLayoutDirty()
    {
        if (Transform is RectTransform rect)
        {
            LayoutRebuilder.MarkLayoutForRebuild(rect);
        }
    }

    /// <summary>Asks for the material to be looked at again before the next draw.</summary>
    public virtual void SetMaterialDirty()
    {
    }

    /// <summary>Rebuilds the mesh now, whether or not it is dirty.</summary>
    public void Rebuild(VertexHelper helper)
    {
        helper.Clear();
        if (Transform is RectTransform rect)
        {
            OnPopulateMesh(helper);
            _modifiers.Clear();
            GameObject.GetComponents(_modifiers);
            for (var i = 0; i < _modifiers.Count; i++)
            {
                if (_modifiers[i] is not Behaviour { IsActiveAndEnabled: false })
                {
                    _modifiers[i].ModifyMesh(helper);
                }
            }

            _builtRect = rect.Rect;
        }

        if (CanvasRenderer.CustomMesh is { } custom)
            CanvasRenderer.Mesh.Set(custom.Vertices, custom.Indices);
        else
            CanvasRenderer.SetMesh(helper);
        _verticesDirty = false;
    }

    /// <summary>The rect the mesh fills, in local space.</summary>
    public Rect GetPixelAdjustedRect() => RectTransform.Rect;

    /// <summary>An extra hit test after the rect and masks passed; the default accepts.</summary>
    public virtual bool Raycast(Vector2 screenPoint) => true;

    /// <summary>Fades the renderer's tint to <paramref name="target"/> over <paramref name="duration"/> seconds (at once for 0).</summary>
    public void CrossFadeColor(Color target, float duration, bool ignoreTimeScale, bool useAlpha, bool useRgb = true)
    {
        var from = CanvasRenderer.GetColor();
        var to = new Color(useRgb ? target.R : from.R, useRgb ? target.G : from.G, useRgb ? target.B : from.B, useAlpha ? target.A : from.A);
        if (!useRgb && !useAlpha)
        {
            return;
        }

        if (duration <= 0f || !IsActiveAndEnabled)
        {
            _fade = default;
            CanvasRenderer.SetColor(to);
            return;
        }

        _fade = new ColorFade(from, to, duration, ignoreTimeScale, 0f);
        UiSystem.For(GameObject.World).StartFade(this);
    }

    /// <summary>Fades the renderer's tint alpha to <paramref name="alpha"/>.</summary>
    public void CrossFadeAlpha(float alpha, float duration, bool ignoreTimeScale) =>
        CrossFadeColor(CanvasRenderer.GetColor().WithAlpha(alpha), duration, ignoreTimeScale, useAlpha: true, useRgb: false);

    /// <summary>Fills the mesh; the default is one quad over the rect in <see cref="Color"/>.</summary>
    protected virtual void OnPopulateMesh(VertexHelper helper)
    {
        var r = GetPixelAdjustedRect();
        helper.AddRect(r.XMin, r.YMin, r.XMax, r.YMax, _color, new Vector4(0f, 0f, 1f, 1f));
    }

    /// <inheritdoc />
    protected override void OnEnable() => SetAllDirty();

    /// <inheritdoc />
    protected override void OnDisable()
    {
        if (_fade.Duration > 0f)
        {
            CanvasRenderer.SetColor(_fade.To);
            _fade = default;
        }

        SetLayoutDirty();
    }

    /// <summary>The backend texture to draw with (none for plain colour).</summary>
    internal virtual TextureHandle ResolveTexture(IRenderBackend render) => MainTexture?.GetHandle(render) ?? default;

    /// <summary>How the UI material draws this graphic under a clip.</summary>
    internal UiDrawSettings DrawSettings(bool softClip, Rect clip, Vector2 softness)
    {
        if (_material is not { } material || !EngineObject.IsAlive(material))
        {
            return new UiDrawSettings(clip, softness.X, softness.Y, softClip, false, 0f, 0f);
        }

        var grayscale = material.IsKeywordActive("_GRAYSCALE");
        return new UiDrawSettings(
            clip,
            softness.X,
            softness.Y,
            softClip,
            grayscale,
            grayscale ? material.GetFloat(GrayscaleAmountId) : 0f,
            material.HasProperty(EffectAmountId) ? material.GetFloat(EffectAmountId) : 0f);
    }

    /// <summary>True when the rect changed since the last rebuild or a change asked for one.</summary>
    internal bool NeedsRebuild() => _verticesDirty || (Transform is RectTransform rect && rect.Rect != _builtRect);

    /// <summary>Advances a running fade; false once it has ended.</summary>
    internal bool StepFade(float deltaTime, float unscaledDeltaTime)
    {
        if (_fade.Duration <= 0f)
        {
            return false;
        }

        var elapsed = _fade.Elapsed + (_fade.IgnoreTimeScale ? unscaledDeltaTime : deltaTime);
        var t = Math.Clamp(elapsed / _fade.Duration, 0f, 1f);
        CanvasRenderer.SetColor(Color.Lerp(_fade.From, _fade.To, t));
        if (t >= 1f)
        {
            _fade = default;
            return false;
        }

        _fade = _fade with { Elapsed = elapsed };
        return true;
    }
}
