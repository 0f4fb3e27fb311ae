using System.Numerics;
using Application.Signals;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Particles;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Animations;

/// <summary>The level clock as the clock item's target: answers where it is and pulses its text at every time update.</summary>
public sealed class CClockItemTarget : Behaviour, IInitializable
{
    /// <summary>The pulse's peak scale.</summary>
    public const float PulseScale = 1.8f;

    /// <summary>The pulse's half length in seconds.</summary>
    public const float PulseSeconds = 0.15f;

    /// <summary>The effect replayed at every pulse.</summary>
    public ParticleSystem? _particleSystem;

    /// <summary>The clock text.</summary>
    public CUiComponentText? _timeText;

    private IEventBus? _eventBus;
    private Tween _scaleTween;

    /// <summary>The running pulse.</summary>
    public Tween ScaleTween => _scaleTween;

    /// <summary>Takes the bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Initialize()
    {
        _eventBus!.AddTaskHandler<CGetClockItemTargetRequest, Transform>(HandleGetClockItemTargetRequest);
        _eventBus.Subscribe<CCoreGameTimeUpdatedSignal>(OnTimeUpdated);
    }

    private Transform HandleGetClockItemTargetRequest(CGetClockItemTargetRequest request) => Transform;

    private void OnTimeUpdated(CCoreGameTimeUpdatedSignal signal)
    {
        ScaleUpAndDown();
        if (_particleSystem is { } particles)
        {
            particles.Stop();
            particles.Play();
        }
    }

    private void ScaleUpAndDown()
    {
        if (_timeText is not { } text)
        {
            return;
        }

        var transform = text.Transform;
        if (_scaleTween.IsActive)
        {
            _scaleTween.Kill();
            transform.LocalScale = Vector3.One;
        }

        _scaleTween = transform.TweenScale(PulseScale, PulseSeconds).SetLoops(2, LoopType.Yoyo);
    }
}
