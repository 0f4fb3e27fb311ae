using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>One dark full-screen layer under a menu; it fades its canvas group in and out.</summary>
public class CMenuUnderlay : Behaviour, IConstructable
{
    private float _blendDuration = 0.2f;
    private float _targetAlpha = 0.7f;
    private bool _ignoreTimeScale;
    private CanvasGroup? _canvasGroup;

    /// <summary>Seconds of one fade. Set on the template.</summary>
    public float BlendDuration { get => _blendDuration; set => _blendDuration = value; }

    /// <summary>The alpha of a fully shown underlay; below 1. Set on the template.</summary>
    public float TargetAlpha { get => _targetAlpha; set => _targetAlpha = value; }

    /// <summary>Whether the fades run on real time. Set on the template.</summary>
    public bool IgnoreTimeScale { get => _ignoreTimeScale; set => _ignoreTimeScale = value; }

    /// <summary>The current alpha of the whole underlay.</summary>
    public float Alpha => _canvasGroup?.Alpha ?? 0f;

    /// <summary>Finds the canvas group and hides the underlay.</summary>
    public void Construct()
    {
        _canvasGroup = GetComponent<CanvasGroup>();
        if (_canvasGroup is null)
        {
            GameObject.World.Log.Error($"menu underlay '{Name}' has no canvas group");
            return;
        }

        _canvasGroup.Alpha = 0f;
    }

    /// <summary>Fades from 0 to the target alpha, calling <paramref name="onUpdate"/> at every step; a cancelled token stops the fade where it is.</summary>
    public async ValueTask BlendIn(Action<CanvasGroup> onUpdate, CancellationToken token)
    {
        var group = RequireGroup();
        Tweens.Kill(group);
        group.Alpha = 0f;
        await Fade(group, _targetAlpha, onUpdate).ToTask(token);
    }

    /// <summary>Fades from the target alpha to 0, calling <paramref name="onUpdate"/> at every step; however it ends, the alpha ends at 0.</summary>
    public async ValueTask StandardBlendOut(Action<CanvasGroup> onUpdate, CancellationToken token)
    {
        var group = RequireGroup();
        Tweens.Kill(group);
        group.Alpha = _targetAlpha;
        try
        {
            await Fade(group, 0f, onUpdate).ToTask(token);
        }
        finally
        {
            group.Alpha = 0f;
        }
    }

    /// <summary>Sets this lower layer so that together with an upper layer at <paramref name="foregroundAlpha"/> the scene stays dimmed by the target alpha.</summary>
    public void UpdateBackgroundLayerAlpha(float foregroundAlpha)
    {
        if (_canvasGroup is not null)
            _canvasGroup.Alpha = (_targetAlpha - foregroundAlpha) / (1f - foregroundAlpha);
    }

    private Tween Fade(CanvasGroup group, float to, Action<CanvasGroup> onUpdate) =>
        group.TweenFade(to, _blendDuration).SetUpdate(_ignoreTimeScale).OnUpdate(() => onUpdate(group));

    private CanvasGroup RequireGroup() =>
        _canvasGroup ?? throw new InvalidOperationException($"menu underlay '{Name}' has no canvas group");
}
