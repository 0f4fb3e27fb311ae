using Application.Signals.TripleMatch;
using Application.TripleMatch.Items;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.TripleMatch.Particles;

/// <summary>Asks for the item's despawn effect when its own item is destroyed.</summary>
public sealed class CPlayParticleOnDespawn : Behaviour, IInitializable
{
    /// <summary>The effect.</summary>
    public EParticle _particleId;

    private ITripleMatchItem? _item;
    private IEventBus? _eventBus;

    /// <summary>Takes the item and the level bus.</summary>
    [Inject]
    public void Inject(ITripleMatchItem item, IEventBus eventBus)
    {
        _item = item;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus!.Subscribe<CDestroyItemSignal>(OnDestroyItem);

    private void OnDestroyItem(CDestroyItemSignal signal)
    {
        if (ReferenceEquals(signal.Item, _item))
        {
            _eventBus!.Send(new CSpawnParticleSignal(_particleId, _item!.Position));
        }
    }
}
