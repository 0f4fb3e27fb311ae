using ZelkorEngine;

namespace Selk.Bench.EventBus;

/// <summary>The signal the send benchmark delivers.</summary>
public sealed class BenchSignal : IEventBusSignal
{
}
