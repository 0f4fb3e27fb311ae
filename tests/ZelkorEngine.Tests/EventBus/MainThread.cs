using Selk.Platform.Testing;

namespace ZelkorEngine.Tests.EventBus;

/// <summary>Makes the test thread a main thread whose context a hand-stepped frame loop pumps.</summary>
internal sealed class MainThread : IDisposable
{
    private readonly SynchronizationContext? _previous = SynchronizationContext.Current;

    public MainThread()
    {
        SynchronizationContext.SetSynchronizationContext(Pump.Loop.Context);
    }

    public TestFramePump Pump { get; } = new();

    public void Dispose() => SynchronizationContext.SetSynchronizationContext(_previous);
}
