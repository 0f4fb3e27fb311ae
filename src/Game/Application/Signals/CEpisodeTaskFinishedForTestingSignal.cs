using ZelkorEngine;

namespace Application.Signals;

/// <summary>Declared for tests of episode tasks; nothing sends or handles it.</summary>
public sealed class CEpisodeTaskFinishedForTestingSignal : IEventBusSignal
{
}
