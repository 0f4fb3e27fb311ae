using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>A menu animation that fades the canvas group on the menu's own object, with open and close settings of one kind.</summary>
public abstract class CBaseFadeMenuStrategy<TAnim> : CBaseMenuStrategy
    where TAnim : class, IMenuFadeSettings
{
    private TAnim _openAnim;
    private TAnim _closeAnim;
    private CanvasGroup? _canvasGroup;

    /// <summary>Starts with the given default settings.</summary>
    protected CBaseFadeMenuStrategy(TAnim openAnim, TAnim closeAnim)
    {
        _openAnim = openAnim;
        _closeAnim = closeAnim;
    }

    /// <summary>The open settings.</summary>
    public TAnim OpenAnim { get => _openAnim; set => _openAnim = value ?? throw new ArgumentNullException(nameof(value)); }

    /// <summary>The close settings.</summary>
    public TAnim CloseAnim { get => _closeAnim; set => _closeAnim = value ?? throw new ArgumentNullException(nameof(value)); }

    /// <summary>The duration of the close animation, for parts that animate in step with it.</summary>
    public float CloseAnimDuration => _closeAnim.Duration;

    /// <summary>Stores the transforms, then finds the canvas group on the menu's object.</summary>
    public override void Initialize(Transform rootTransform, Transform menuTransform)
    {
        base.Initialize(rootTransform, menuTransform);
        _canvasGroup = menuTransform.GameObject.GetComponent<CanvasGroup>();
    }

    /// <inheritdoc />
    public override ValueTask Open(CancellationToken token) => Animate(true, _openAnim.Duration, false, true, token);

    /// <inheritdoc />
    public override ValueTask Close(CancellationToken token) => Animate(false, _closeAnim.Duration, false, true, token);

    /// <inheritdoc />
    protected sealed override void Apply(bool opening, float x)
    {
        var anim = opening ? _openAnim : _closeAnim;
        if (_canvasGroup is not null)
            _canvasGroup.Alpha = anim.AlphaAnimCurve.Evaluate(x);
        ApplyMore(anim, x);
    }

    /// <summary>What the kind applies besides the alpha.</summary>
    protected virtual void ApplyMore(TAnim anim, float x)
    {
    }
}
