using ZelkorEngine;

namespace Application.Signals;

/// <summary>The exit-level dialog's exit button was pressed.</summary>
public sealed class CBackToTovarnClickSignal : IInputSignal
{
}
