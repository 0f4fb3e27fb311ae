using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Renovation;

/// <summary>Plays the renovation scene's workshop sounds by id, once each, for every episode template alike.</summary>
public sealed partial class CGlobalEpisodeAudioClips : Behaviour, IInitializable
{
    /// <summary>The sounds by id; exactly one entry per requested id.</summary>
    public CGlobalAudioClip[] _audioClips = [];

    private IAudioManager? _audioManager;
    private IEventBus? _eventBus;
    private Guid? _playGlobalAudioClipSubscriptionGuid;

    [Inject]
    public void Inject(IAudioManager audioManager, IEventBus eventBus)
    {
        _audioManager = audioManager;
        _eventBus = eventBus;
    }

    public void Initialize()
    {
        var bus = _eventBus ?? throw new InvalidOperationException($"'{Name}' was initialized before it was injected.");
        _playGlobalAudioClipSubscriptionGuid = bus.Subscribe<CPlayGlobalAudioClipSignal>(s => Play(s.Id));
    }

    /// <summary>Plays the sound of <paramref name="id"/> once, not looped; ignored while this object is inactive.</summary>
    public void Play(EGlobalEpisodeAudioClipId id)
    {
        if (!GameObject.ActiveInHierarchy)
            return;

        var clip = CGlobalEffectEntries.Single(_audioClips, id, c => c.Id, Name).AudioClip;
        var manager = _audioManager ?? throw new InvalidOperationException($"'{Name}' was used before it was injected.");
        manager.PlaySound2D(clip, false);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_eventBus is not null && _playGlobalAudioClipSubscriptionGuid is { } token)
            _eventBus.Unsubscribe(token);
    }
}
