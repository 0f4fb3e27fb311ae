using Application.Signals;
using ZelkorEngine;

namespace Application.GameModes.GoodsSort;

/// <summary>A revive's extra seconds: hands them to the level timer and ends at once.</summary>
public sealed class CExtraTimeSecsBonus : IGoodsSortBonus
{
    private readonly IEventBus _eventBus;
    private int _extraTimeSecs;

    /// <summary>Creates the bonus over the level bus; its seconds are set with <see cref="SetValue"/>.</summary>
    public CExtraTimeSecsBonus(IEventBus eventBus) => _eventBus = eventBus;

    /// <summary>Sets the seconds the bonus adds.</summary>
    public void SetValue(int extraTimeSecs) => _extraTimeSecs = extraTimeSecs;

    /// <inheritdoc />
    public Task Apply(CancellationToken cancellationToken)
    {
        _eventBus.Send(new CAddExtraTimeSignal(_extraTimeSecs));
        return Task.CompletedTask;
    }
}
