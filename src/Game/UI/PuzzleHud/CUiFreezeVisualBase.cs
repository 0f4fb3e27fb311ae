using Selk.Platform.Motion.Tweens;
using ZelkorEngine;

namespace UI.PuzzleHud;

/// <summary>The frost of a puzzle HUD: shown from a freeze's start to its end, hidden at each activation of its mode.</summary>
public abstract class CUiFreezeVisualBase : CPuzzleHudPart
{
    /// <summary>Seconds of a fade.</summary>
    public const float FadeSeconds = 0.2f;

    /// <summary>The frost images. Set on the template.</summary>
    public CUiComponentImage[] _frost = [];

    private readonly CFreezeHandlerBinding _freeze;
    private Tween[] _fades = [];

    /// <summary>Creates the frost.</summary>
    protected CUiFreezeVisualBase() => _freeze = new CFreezeHandlerBinding(() => FadeTo(1f), () => FadeTo(0f));

    /// <inheritdoc />
    public override void Initialize()
    {
        _fades = new Tween[_frost.Length];
        base.Initialize();
    }

    /// <inheritdoc />
    public override void OnObjectDestroy()
    {
        base.OnObjectDestroy();
        _freeze.Unbind();
        Kill();
    }

    /// <inheritdoc />
    protected override void OnModeActivated(bool first)
    {
        _freeze.BindOnce(EventBus);
        Kill();
        foreach (var image in _frost)
            image.SetAlpha(0f);
    }

    private void FadeTo(float alpha)
    {
        Kill();
        for (var i = 0; i < _frost.Length; i++)
        {
            var image = _frost[i];
            _fades[i] = Tweens.To(() => image.Alpha, image.SetAlpha, alpha, FadeSeconds);
        }
    }

    private void Kill()
    {
        for (var i = 0; i < _fades.Length; i++)
        {
            _fades[i].Kill();
            _fades[i] = default;
        }
    }
}
