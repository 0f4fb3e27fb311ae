/*
 * Carries a number that tells nested signals apart, 0 unless set.
 */
namespace ZelkorEngine.Tests.EventBus;

internal class PingSignal : IEventBusSignal
{
    public int Value { get; init; }
}
