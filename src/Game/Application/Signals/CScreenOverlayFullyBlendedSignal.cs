using ZelkorEngine;

namespace Application.Signals;

/// <summary>The overlay's covered phase is over, before it fades out.</summary>
public sealed class CScreenOverlayFullyBlendedSignal : IEventBusSignal
{
}
