using Application.Signals.TripleMatch;
using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Animations;

/// <summary>Turns the use of a special item into the pick signal the level sounds hear.</summary>
public sealed class CSpecialItemsHandler : IInitializable
{
    private readonly IEventBus _eventBus;

    /// <summary>Creates the handler on the level bus.</summary>
    public CSpecialItemsHandler(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Initialize() => _eventBus.Subscribe<CUseSpecialItemSignal>(OnUseSpecialItem);

    /// <summary>Sends the pick signal of <paramref name="itemId"/>.</summary>
    public void PickSpecialItem(ETripleMatchItem itemId) => _eventBus.Send(new CPickSpecialItemSignal(itemId));

    private void OnUseSpecialItem(CUseSpecialItemSignal signal) => PickSpecialItem(signal.Item.Id);
}
