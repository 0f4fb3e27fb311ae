/*
 * Provides a second signal type to show that delivery ignores inheritance.
 */
namespace ZelkorEngine.Tests.EventBus;

internal sealed class DerivedPingSignal : PingSignal
{
}
