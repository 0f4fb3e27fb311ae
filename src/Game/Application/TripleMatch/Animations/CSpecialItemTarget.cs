using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.Items;
using ZelkorEngine;

namespace Application.TripleMatch.Animations;

/// <summary>
/// The HUD row of collected special items as their flights' target: the child after the first for each entry in
/// order; an id not in the row gets the first child.
/// </summary>
public sealed class CSpecialItemTarget : Behaviour, IInitializable
{
    /// <summary>The row's entries in display order.</summary>
    public ETripleMatchItem[] _items = [];

    private IEventBus? _eventBus;

    /// <summary>Takes the bus.</summary>
    [Inject]
    public void Inject(IEventBus eventBus) => _eventBus = eventBus;

    /// <inheritdoc />
    public void Initialize() => _eventBus!.AddTaskHandler<CGetSpecialItemTargetRequest, Transform>(HandleGetSpecialItemTargetRequest);

    /// <summary>Replaces the row's entries.</summary>
    public void SetItemsData(ETripleMatchItem[] items) => _items = items ?? [];

    private Transform HandleGetSpecialItemTargetRequest(CGetSpecialItemTargetRequest request) =>
        Transform.GetChild(Array.IndexOf(_items, request.ItemId) + 1);
}
