namespace ZelkorEngine;

/// <summary>A gradual text reveal started.</summary>
public sealed class CGradualTextEffectStartedSignal : IEventBusSignal
{
}
