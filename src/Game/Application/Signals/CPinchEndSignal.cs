using ZelkorEngine;

namespace Application.Signals;

/// <summary>The second-last pointer on the touch surface was lifted.</summary>
public sealed class CPinchEndSignal : IInputSignal
{
}
