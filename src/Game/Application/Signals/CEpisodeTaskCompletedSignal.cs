using ZelkorEngine;

namespace Application.Signals;

/// <summary>An episode task was recorded for the first time.</summary>
public sealed class CEpisodeTaskCompletedSignal : IEventBusSignal
{
}
