using Selk.Platform.DependencyInjection;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Renovation;

/// <summary>Plays the renovation scene's shakes of the whole set by id, for every episode template alike.</summary>
public sealed partial class CGlobalEpisodeAnimations : Behaviour, IInitializable
{
    /// <summary>Scene reference: the clip player holding the shake clips by name.</summary>
    public ClipPlayer? _animator;

    /// <summary>The clips by id; exactly one entry per requested id.</summary>
    public CGlobalAnim[] _anims = [];

    private IEventBus? _eventBus;
    private Guid? _playGlobalAnimationSubscriptionGuid;

    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    public void Initialize()
    {
        var bus = _eventBus ?? throw new InvalidOperationException($"'{Name}' was initialized before it was injected.");
        _playGlobalAnimationSubscriptionGuid = bus.Subscribe<CPlayGlobalAnimationSignal>(s => Play(s.Id));
    }

    /// <summary>Restarts the clip of <paramref name="id"/> from its beginning, stopping any other; ignored while this object is inactive.</summary>
    public void Play(EGlobalEpisodeAnimationId id)
    {
        if (!GameObject.ActiveInHierarchy)
            return;

        var clip = CGlobalEffectEntries.Single(_anims, id, a => a.Id, Name).Clip;
        var animator = _animator ?? throw new InvalidOperationException($"'{Name}' has no clip player set");
        var state = animator[clip.Name] ?? animator.AddClip(clip, clip.Name);
        state.NormalizedTime = 0f;
        animator.Play(clip.Name);
    }

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        if (_eventBus is not null && _playGlobalAnimationSubscriptionGuid is { } token)
            _eventBus.Unsubscribe(token);
    }
}
