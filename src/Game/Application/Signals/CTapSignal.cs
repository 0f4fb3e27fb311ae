using ZelkorEngine;

namespace Application.Signals;

/// <summary>The first touch was released this frame, wherever it was and whatever held the input.</summary>
public sealed class CTapSignal : IInputSignal
{
}
