using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A pre-booster slot of the level-info menu was tapped.</summary>
public sealed class CPreBoosterClickedSignal : IEventBusSignal
{
    public CPreBoosterClickedSignal(EValueEntity id, bool isTutorialLocked)
    {
        Id = id;
        IsTutorialLocked = isTutorialLocked;
    }

    public EValueEntity Id { get; }

    public bool IsTutorialLocked { get; }
}
