using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// Colours and switches the graphics below it as one: each member shows its own default colour times the group
/// colour. Membership is fixed when the group is constructed.
/// </summary>
public class CUiComponentGraphicGroup : Behaviour, IConstructable, IInitializable, IUiComponentGraphics
{
    private static readonly Color TransparentBlack = new(0f, 0f, 0f, 0f);
    private SGroupedGraphic[] _childGraphics = [];
    private bool _raycastTarget;
    private Color _lastColor = Color.White;

    /// <inheritdoc />
    public Color Color { get; private set; } = Color.White;

    /// <summary>Always white.</summary>
    public Color DefaultColor => Color.White;

    /// <inheritdoc />
    public bool RaycastTarget
    {
        get => _raycastTarget;
        set => SetRaycastTarget(value);
    }

    /// <summary>The members, in hierarchy order.</summary>
    public IReadOnlyList<SGroupedGraphic> Members => _childGraphics;

    /// <summary>Collects every graphic wrapper on this object and below, inactive ones too, leaving itself out.</summary>
    public void Construct()
    {
        var found = GetComponentsInChildren<IUiComponentGraphics>(includeInactive: true);
        var members = new List<SGroupedGraphic>(found.Length);
        foreach (var graphic in found)
        {
            if (!ReferenceEquals(graphic, this))
            {
                members.Add(new SGroupedGraphic { Graphic = graphic, DefaultRaycastTarget = false });
            }
        }

        _childGraphics = [.. members];
        Color = Color.White;
    }

    /// <summary>Takes each member's own raycast flag as it is now.</summary>
    public void Initialize()
    {
        for (var i = 0; i < _childGraphics.Length; i++)
        {
            _childGraphics[i].DefaultRaycastTarget = _childGraphics[i].Graphic.RaycastTarget;
        }
    }

    /// <inheritdoc />
    public void SetColor(Color color, bool setAlpha)
    {
        Color = setAlpha ? color : color.WithAlpha(Color.A);
        for (var i = 0; i < _childGraphics.Length; i++)
        {
            var graphic = _childGraphics[i].Graphic;
            graphic.SetColor(CUiComponentMath.Multiply(graphic.DefaultColor, color), setAlpha);
        }
    }

    /// <summary>Lets the members catch pointers (each only when it did of its own) or stops them.</summary>
    public void SetRaycastTarget(bool value)
    {
        _raycastTarget = value;
        for (var i = 0; i < _childGraphics.Length; i++)
        {
            _childGraphics[i].Graphic.RaycastTarget = _childGraphics[i].DefaultRaycastTarget && value;
        }
    }

    /// <inheritdoc />
    public void CrossFadeRendererColor(Color color, float duration, bool setAlpha)
    {
        for (var i = 0; i < _childGraphics.Length; i++)
        {
            _childGraphics[i].Graphic.CrossFadeRendererColor(color, duration, setAlpha);
        }
    }

    /// <summary>Makes the group invisible and deaf to pointers while its objects stay active.</summary>
    public void Disable()
    {
        _lastColor = Color;
        SetColor(TransparentBlack, setAlpha: true);
        SetRaycastTarget(false);
    }

    /// <summary>Brings back the colour in force before <see cref="Disable"/> and the pointers.</summary>
    public void Enable()
    {
        SetColor(_lastColor, setAlpha: true);
        SetRaycastTarget(true);
    }
}
