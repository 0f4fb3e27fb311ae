using ZelkorEngine;

namespace Application.Signals;

/// <summary>The play button of the after-fail level-info menu was pressed.</summary>
public sealed class CPlayAgainClickSignal : IInputSignal
{
}
