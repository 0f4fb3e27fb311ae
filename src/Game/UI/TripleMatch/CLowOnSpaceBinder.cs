using Selk.Platform.Maths;
using Selk.Platform.Motion.Tweens;
using ZelkorEngine;

namespace UI.TripleMatch;

/// <summary>Lights the low-space marker below 2 free cells, fading in or out over 0.15 s from its current look.</summary>
public sealed class CLowOnSpaceBinder : CBaseBinder<int>
{
    /// <summary>Seconds of a fade.</summary>
    public const float FadeSeconds = 0.15f;

    /// <summary>The marker's graphics.</summary>
    public CUiComponentGraphicGroup? _group;

    private readonly Action _cleared;
    private Tween _fade;

    /// <summary>Creates the binder.</summary>
    public CLowOnSpaceBinder() => _cleared = () => _fade = default;

    /// <summary>True while a fade runs.</summary>
    public bool IsFading => _fade.IsActive;

    /// <inheritdoc />
    public override void SetValue(int value)
    {
        _value = value;
        if (value < 2)
            Enable();
        else
            Disable();
    }

    /// <summary>Fades to opaque white.</summary>
    public void Enable() => FadeTo(new Color(1f, 1f, 1f, 1f));

    /// <summary>Fades to transparent black.</summary>
    public void Disable() => FadeTo(new Color(0f, 0f, 0f, 0f));

    /// <summary>Kills the running fade.</summary>
    public void KillTween()
    {
        _fade.Kill();
        _fade = default;
    }

    private void FadeTo(Color color)
    {
        KillTween();
        var group = _group;
        if (group is null)
            return;
        _fade = Tweens.To(() => group.Color, c => group.SetColor(c, setAlpha: true), color, FadeSeconds).OnComplete(_cleared);
    }
}
