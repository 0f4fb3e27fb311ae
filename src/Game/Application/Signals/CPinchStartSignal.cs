using ZelkorEngine;

namespace Application.Signals;

/// <summary>A second pointer went down on the touch surface.</summary>
public sealed class CPinchStartSignal : IInputSignal
{
}
