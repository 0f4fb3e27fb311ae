using ZelkorEngine;

namespace Application.Signals;

/// <summary>A task was added to the completed tasks of an episode.</summary>
public sealed class CEpisodeTaskCompletedSignal : IEventBusSignal
{
}
