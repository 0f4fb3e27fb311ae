using Application.Signals;
using Selk.Platform.Motion.Tweens;
using ZelkorEngine;

namespace UI.PuzzleHud;

/// <summary>
/// The full-screen warning tint of a puzzle HUD: red-orange below 20 s, blue during a freeze, pulsing blue in the
/// freeze's last 4.7 s, showing the most urgent warning. Each activation of its mode clears every warning.
/// </summary>
public abstract class CUiPainHudBase<TQueue> : CPuzzleHudPart
    where TQueue : CPainHudsQueue, new()
{
    /// <summary>Freeze seconds left below which the blue pulses.</summary>
    public const float PulsingFreezeSeconds = 4.7f;

    /// <summary>Seconds of the fade out, and of a colour change.</summary>
    public const float HideSeconds = 0.2f;

    /// <summary>Seconds of the fade to the warning's alpha.</summary>
    public const float ShowSeconds = 0.6f;

    /// <summary>Seconds of each half of the pulse.</summary>
    public const float PulseHalfSeconds = 1f;

    /// <summary>The pulse's low point, as a share of the alpha.</summary>
    public const float PulseLow = 0.2f;

    /// <summary>The tint. Set on the template.</summary>
    public CUiComponentImage? _image;

    private readonly TQueue _queue = new();
    private readonly CFreezeHandlerBinding _freeze;
    private readonly Action _pulseAfterShow;
    private Guid _lowTimeStart;
    private Guid _lowTimeEnd;
    private Tween _color;
    private Tween _alpha;
    private Sequence _pulse;
    private bool _pulseNext;

    /// <summary>Creates the tint.</summary>
    protected CUiPainHudBase()
    {
        _freeze = new CFreezeHandlerBinding(OnFreezeStart, OnFreezeEnd);
        _pulseAfterShow = () =>
        {
            _alpha = default;
            if (_pulseNext)
                Pulse();
        };
    }

    /// <summary>The active warnings.</summary>
    public TQueue Queue => _queue;

    /// <summary>True while the pulse runs.</summary>
    public bool IsPulsing => _pulse.IsActive;

    /// <inheritdoc />
    public override void Initialize()
    {
        base.Initialize();
        _lowTimeStart = EventBus.Subscribe<CLowTimeWarningStartSignal>(_ =>
        {
            _queue.Add(EPainHud.LowTime);
            Refresh();
        });
        _lowTimeEnd = EventBus.Subscribe<CLowTimeWarningEndSignal>(_ =>
        {
            _queue.Remove(EPainHud.LowTime);
            Refresh();
        });
    }

    /// <inheritdoc />
    public override void OnObjectDestroy()
    {
        base.OnObjectDestroy();
        EventBus.Unsubscribe(_lowTimeStart);
        EventBus.Unsubscribe(_lowTimeEnd);
        _freeze.Unbind();
        KillTweens();
    }

    /// <summary>Shows the most urgent warning, starting from the current look.</summary>
    public void Refresh()
    {
        var image = _image;
        if (image is null)
            return;
        var entry = _queue.GetActive();
        KillTweens();
        if (entry.Id == EPainHud.None)
        {
            _alpha = Tweens.To(() => image.Alpha, image.SetAlpha, 0f, HideSeconds);
            return;
        }

        if (image.Alpha > 0f)
            _color = Tweens.To(() => image.Color, c => image.SetColor(c, setAlpha: false), entry.Color, HideSeconds);
        else
            image.SetColor(entry.Color, setAlpha: false);
        _pulseNext = entry.PlayPulseAnim;
        _alpha = Tweens.To(() => image.Alpha, image.SetAlpha, entry.Color.A, ShowSeconds).OnComplete(_pulseAfterShow);
    }

    /// <inheritdoc />
    protected override void OnModeActivated(bool first)
    {
        _freeze.BindOnce(EventBus);
        _queue.Clear();
        KillTweens();
        _image?.SetAlpha(0f);
    }

    /// <inheritdoc />
    protected override void Update()
    {
        var handler = _freeze.Handler;
        if (handler is null || !handler.IsActive)
            return;
        var left = handler.GetRemainingDurationInSeconds();
        var pulsing = _queue.Contains(EPainHud.FreezePulsing);
        if (left > PulsingFreezeSeconds && pulsing)
        {
            _queue.Remove(EPainHud.FreezePulsing);
            Refresh();
        }
        else if (left <= PulsingFreezeSeconds && !pulsing)
        {
            _queue.Add(EPainHud.FreezePulsing);
            Refresh();
        }
    }

    private void OnFreezeStart()
    {
        _queue.Add(EPainHud.Freeze);
        Refresh();
    }

    private void OnFreezeEnd()
    {
        _queue.Remove(EPainHud.Freeze);
        _queue.Remove(EPainHud.FreezePulsing);
        Refresh();
    }

    private void Pulse()
    {
        var image = _image;
        if (image is null)
            return;
        _pulse.Kill();
        var alpha = image.Alpha;
        _pulse = Tweens.Sequence()
            .Append(Tweens.To(() => image.Alpha, image.SetAlpha, PulseLow * alpha, PulseHalfSeconds))
            .Append(Tweens.To(() => image.Alpha, image.SetAlpha, alpha, PulseHalfSeconds))
            .SetLoops(-1);
    }

    private void KillTweens()
    {
        _pulse.Kill();
        _pulse = default;
        _color.Kill();
        _color = default;
        _alpha.Kill();
        _alpha = default;
    }
}
