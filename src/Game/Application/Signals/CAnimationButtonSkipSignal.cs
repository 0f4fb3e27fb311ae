using ZelkorEngine;

namespace Application.Signals;

/// <summary>The skip icon's button ended the skippable sequence.</summary>
public sealed class CAnimationButtonSkipSignal : IEventBusSignal
{
}
