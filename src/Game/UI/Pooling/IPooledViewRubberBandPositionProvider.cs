using ZelkorEngine;

namespace UI.Pooling;

/// <summary>A layout whose rows slide towards their places instead of jumping.</summary>
public interface IPooledViewRubberBandPositionProvider
{
    /// <summary>Puts every buffered row at its target at once.</summary>
    void ForceFinishRubberBand();

    /// <summary>Moves every buffered row one frame towards its target over <paramref name="data"/>.</summary>
    void AdvancePositions(ReadOnlySpan<IPooledViewDataItem> data);

    /// <summary>True when every buffered row has reached its target.</summary>
    bool AllTargetsReached();
}
