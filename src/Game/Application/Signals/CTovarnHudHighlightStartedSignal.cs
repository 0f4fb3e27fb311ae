using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Highlights this HUD element over a dimmed screen.</summary>
public sealed class CTovarnHudHighlightStartedSignal : IEventBusSignal
{
    public CTovarnHudHighlightStartedSignal(Transform highlightedTransform)
    {
        HighlightedTransform = highlightedTransform;
    }

    public Transform HighlightedTransform { get; }
}
