using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using UI.Signals;
using ZelkorEngine;

namespace UI.Buttons;

/// <summary>
/// The UI's incidental sounds: typing under gradually appearing texts, and reward and coin-hit sounds for flying
/// currency particles, each kept from repeating within its cooldown of scaled game time counted from the last of either.
/// </summary>
public sealed class CUiSoundHandler : Behaviour, IInitializable, IDestroyable
{
    /// <summary>Seconds after the last reward or coin-hit sound before a reward sound plays again.</summary>
    public const float Cooldown = 0.2f;

    /// <summary>Seconds after the last reward or coin-hit sound before a coin-hit sound plays again.</summary>
    public const float CoinHitCooldown = 0.08f;

    /// <summary>Where the sounds play. Set on the template.</summary>
    public CAudioHandle? _audioHandle;

    /// <summary>The typing sound. Set on the template.</summary>
    public IAudioClip? _keyboardTypeAudioClip;

    /// <summary>The reward sound. Set on the template.</summary>
    public IAudioClip? _rewardAudioClip;

    /// <summary>The coin-hit sound. Set on the template.</summary>
    public IAudioClip? _coinHitAudioClip;

    private readonly List<Guid> _subscriptions = [];
    private SRunningSound _keyboardTypeRunningSound;
    private IEventBus? _eventBus;

    // The first particle of the run sounds whenever it comes.
    private double _lastPlayTime = double.NegativeInfinity;

    /// <summary>Receives the event bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Initialize()
    {
        var bus = _eventBus ?? throw new InvalidOperationException("The UI sound handler has not been injected");
        _subscriptions.Add(bus.Subscribe<CGradualTextEffectStartedSignal>(_ => OnTextStarted()));
        _subscriptions.Add(bus.Subscribe<CGradualTextEffectEndedSignal>(_ => OnTextEnded()));
        _subscriptions.Add(bus.Subscribe<CUiRewardParticleSpawnedSignal>(_ => PlayWithCooldown(_rewardAudioClip, Cooldown)));
        _subscriptions.Add(bus.Subscribe<CUiRewardParticleFinishedSignal>(_ => PlayWithCooldown(_coinHitAudioClip, CoinHitCooldown)));
    }

    /// <inheritdoc />
    public void OnObjectDestroy()
    {
        foreach (var subscription in _subscriptions)
            _eventBus?.Unsubscribe(subscription);
        _subscriptions.Clear();
    }

    // Frame times add up in binary fractions; a gap a microsecond short of the cooldown counts as the cooldown.
    private const double Tolerance = 1e-6;

    private double Now => GameObject.World.Time.Time;

    private void OnTextStarted()
    {
        if (_audioHandle is not null && _keyboardTypeAudioClip is not null)
            _keyboardTypeRunningSound = _audioHandle.Play(_keyboardTypeAudioClip, loop: false);
    }

    private void OnTextEnded()
    {
        if (_keyboardTypeRunningSound.Guid != Guid.Empty)
            _audioHandle?.Stop(_keyboardTypeRunningSound.Guid);
    }

    private void PlayWithCooldown(IAudioClip? clip, float cooldown)
    {
        var now = Now;
        if (now - _lastPlayTime < cooldown - Tolerance)
            return;

        if (_audioHandle is not null && clip is not null)
            _audioHandle.Play(clip, loop: false);
        _lastPlayTime = now;
    }
}
