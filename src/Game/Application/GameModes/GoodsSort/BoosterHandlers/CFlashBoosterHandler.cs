using System.Numerics;
using Application.Signals.GoodsSort;
using Selk.Platform.DependencyInjection;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>
/// One goods-sort flash strike: three items of the most numerous standard id within reach, front layers first, are
/// consumed at once, and every item consumed during the strike gets a lightning at its centre.
/// </summary>
public class CFlashBoosterHandler : IInitializable
{
    /// <summary>From an item's centre to its lightning.</summary>
    public static readonly Vector3 LightningOffset = new(0f, 0f, -0.5f);

    private CShelfItemsProvider? _itemsProvider;
    private CGoodsSortSpecialParticleProvider? _particleProvider;
    private IEventBus? _eventBus;
    private bool _isRunning;

    /// <summary>Takes the items within reach, the lightning's maker and the level bus.</summary>
    [Inject]
    public void Inject(CShelfItemsProvider itemsProvider, CGoodsSortSpecialParticleProvider particleProvider, IEventBus eventBus)
    {
        _itemsProvider = itemsProvider;
        _particleProvider = particleProvider;
        _eventBus = eventBus;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus?.Subscribe<CItemConsumedSignal>(OnItemConsumed);

    /// <summary>One strike; nothing is consumed when no id has three within reach.</summary>
    public virtual async Task UseFlashBooster(CancellationToken ct)
    {
        var items = _itemsProvider ?? throw new InvalidOperationException("The flash has not been injected.");
        _isRunning = true;
        try
        {
            var selection = items.GetShelvesToRemoveFrom(items.GetFrontItemId());
            var consumed = new List<Task>();
            foreach (var record in selection)
            {
                foreach (var guid in record.ItemGuids)
                {
                    consumed.Add(record.Shelf.ConsumeItem(guid, ct));
                }
            }

            await Task.WhenAll(consumed);
        }
        finally
        {
            _isRunning = false;
        }
    }

    private void OnItemConsumed(CItemConsumedSignal signal)
    {
        if (_isRunning)
        {
            _particleProvider?.PlayLightning(signal.Item.GetItemCenterPosition() + LightningOffset);
        }
    }
}
