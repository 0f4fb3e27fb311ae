using Application.Signals;
using Application.TripleMatch.Level;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>Lets no magnet use through once every goal of the level is collected; other boosters pass.</summary>
public sealed class CMagnetBoosterSignalPreprocessor : IInitializable, ISignalPreprocessor<CUseBoosterSignal>
{
    private readonly IEventBus _eventBus;
    private readonly CGoalItems _goalItems;

    public CMagnetBoosterSignalPreprocessor(IEventBus eventBus, CGoalItems goalItems)
    {
        _eventBus = eventBus;
        _goalItems = goalItems;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.AddSingleSignalPreprocessor(this);

    /// <inheritdoc />
    public bool IsSignalValid(CUseBoosterSignal signal) => signal.EntityId != EValueEntity.Magnet || !_goalItems.AreAllItemsFound();
}
