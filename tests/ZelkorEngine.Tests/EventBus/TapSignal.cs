/*
 * Declares an input signal without data, which tests use as an IInputSignal.
 */
namespace ZelkorEngine.Tests.EventBus;

internal sealed class TapSignal : IInputSignal
{
}
