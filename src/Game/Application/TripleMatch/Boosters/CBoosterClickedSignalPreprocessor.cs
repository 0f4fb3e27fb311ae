using Application.Signals;
using Application.TripleMatch.Level;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>Lets no booster click through once every goal of the level is collected.</summary>
public sealed class CBoosterClickedSignalPreprocessor : IInitializable, ISignalPreprocessor<CBoosterClickedSignal>
{
    private readonly IEventBus _eventBus;
    private readonly CGoalItems _goalItems;

    public CBoosterClickedSignalPreprocessor(IEventBus eventBus, CGoalItems goalItems)
    {
        _eventBus = eventBus;
        _goalItems = goalItems;
    }

    /// <inheritdoc />
    public void Initialize() => _eventBus.AddSingleSignalPreprocessor(this);

    /// <inheritdoc />
    public bool IsSignalValid(CBoosterClickedSignal signal) => !_goalItems.AreAllItemsFound();
}
