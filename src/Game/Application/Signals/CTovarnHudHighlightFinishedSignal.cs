/*
 * Carries a Transform reference, as CTovarnHudHighlightStartedSignal does, so a listener can match
 * the end of a highlight to its start.
 */
using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Ends the highlight of this HUD element.</summary>
public sealed class CTovarnHudHighlightFinishedSignal : IEventBusSignal
{
    public CTovarnHudHighlightFinishedSignal(Transform highlightedTransform)
    {
        HighlightedTransform = highlightedTransform;
    }

    public Transform HighlightedTransform { get; }
}
