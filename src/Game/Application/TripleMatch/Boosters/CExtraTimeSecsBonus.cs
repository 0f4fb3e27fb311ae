using Application.Signals;
using ZelkorEngine;

namespace Application.TripleMatch.Boosters;

/// <summary>Adds seconds to the level timer.</summary>
public sealed class CExtraTimeSecsBonus : ITripleMatchBonus
{
    private readonly IEventBus _eventBus;
    private int _extraTimeSecs;

    /// <summary>Creates the bonus on the level bus.</summary>
    public CExtraTimeSecsBonus(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Sets the seconds to add; returns the bonus.</summary>
    public CExtraTimeSecsBonus SetValue(int extraTimeSecs)
    {
        _extraTimeSecs = extraTimeSecs;
        return this;
    }

    /// <inheritdoc />
    public Task Apply(CancellationToken cancellationToken)
    {
        _eventBus.Send(new CAddExtraTimeSignal(_extraTimeSecs));
        return Task.CompletedTask;
    }
}
