using ZelkorEngine;

namespace Application.Signals;

/// <summary>The level-info menu's play button was pressed.</summary>
public sealed class CLoadNextLevelClickSignal : IInputSignal
{
}
