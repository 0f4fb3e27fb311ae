
/*
 * Supplies the list that `CItemStateFactory.GetState` searches by exact runtime type, copying the
 * match for each item's machine. A state class left out of the list makes that lookup throw, and
 * list order is irrelevant because no class appears twice.
 */
namespace Application.TripleMatch.States;

/// <summary>Builds the level's state factory asset: one template of every state class with the level's curves.</summary>
public static class CItemStateTemplates
{
    /// <summary>A factory holding every state template.</summary>
    public static CItemStateFactory CreateFactory()
    {
        // `_zAxisLocalfOffset` keeps its default of 2, so the panel flight's arc, whose curve
        // reaches 1 at half time, adds 2 units on z there.
        var factory = new CItemStateFactory
        {
            _states =
            [
                new CIdleInGameBoardState(),
                new CLockedInGameBoardState(),
                new CFlyToItemsPanelState
                {
                    _scaleCurve = CItemStateCurves.PanelScale(),
                    _yAxisMovementCurve = CItemStateCurves.PanelHeight(),
                    _zAxisLocalOffsetCurve = CItemStateCurves.PanelArc(),
                    _movementProgressCurve = CItemStateCurves.PanelMovement(),
                },
                new CIdleInItemsPanelState(),
                new CLockedInItemsPanelState(),
                new CFlyToTransformState(),
                new CMimicTransformState(),
                new CScaleDownAndDestroyState { _scaleCurve = CItemStateCurves.ScaleDown() },
                new CFlyToClockAndScaleState { _scaleCurve = CItemStateCurves.SpecialFlightScale() },
                new CFlyToSpecialItemAndScaleState { _scaleCurve = CItemStateCurves.SpecialFlightScale() },
            ],
        };
        // Still without an instantiator: `Inject` must run before `GetState`, which otherwise
        // throws on finding a template.
        return factory;
    }
}
