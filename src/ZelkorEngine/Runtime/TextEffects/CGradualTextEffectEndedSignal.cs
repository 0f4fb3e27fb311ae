namespace ZelkorEngine;

/// <summary>A gradual text reveal ended.</summary>
public sealed class CGradualTextEffectEndedSignal : IEventBusSignal
{
}
