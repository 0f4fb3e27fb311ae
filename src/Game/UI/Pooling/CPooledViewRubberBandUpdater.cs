using System.Collections;
using Selk.Platform.Objects;
using ZelkorEngine;

namespace UI.Pooling;

/// <summary>
/// The driver of a rubber-band list: an update starts a per-frame move routine (when none runs) that advances the
/// rows and updates the list until every row has reached its place; the data of the run is taken when it starts.
/// </summary>
public class CPooledViewRubberBandUpdater : CPooledViewUpdater
{
    private readonly CPooledViewDataSnapshot _runData = new();
    private Routine? _moveRoutine;

    /// <summary>The layout as a rubber band; another kind of layout is an invalid cast.</summary>
    public IPooledViewRubberBandPositionProvider RubberBandPositionProvider => (IPooledViewRubberBandPositionProvider)PositionProvider!;

    /// <summary>True while the move routine runs.</summary>
    public bool IsMoving => _moveRoutine is not null;

    /// <inheritdoc />
    public override void UpdateView()
    {
        if (GameObject.ActiveInHierarchy && IsActiveAndEnabled && _moveRoutine is null)
        {
            _moveRoutine = StartRoutine(Move());
        }

        UpdateViewInstant();
    }

    /// <summary>The plain update: views are placed at the rows' current positions.</summary>
    public void UpdateViewInstant() => UpdateItems(placeViews: true);

    /// <summary>When rows move: stops the routine, puts every row at its place and updates.</summary>
    public void ForceFinishRubberBand()
    {
        if (_moveRoutine is null)
        {
            return;
        }

        StopRoutine(_moveRoutine);
        _moveRoutine = null;
        RubberBandPositionProvider.ForceFinishRubberBand();
        UpdateViewInstant();
    }

    /// <inheritdoc />
    protected override void OnDisable() => _moveRoutine = null;

    private IEnumerator Move()
    {
        _runData.Take(DataProvider);
        RubberBandPositionProvider.AdvancePositions(_runData.Items);
        yield return null;
        while (true)
        {
            RubberBandPositionProvider.AdvancePositions(_runData.Items);
            UpdateView();
            yield return null;
            if (RubberBandPositionProvider.AllTargetsReached())
            {
                _moveRoutine = null;
                _runData.Clear();
                yield break;
            }
        }
    }
}
