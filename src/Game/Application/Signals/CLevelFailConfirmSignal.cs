using ZelkorEngine;

namespace Application.Signals;

/// <summary>Asks the shown level-fail content to let the player confirm leaving; it calls <see cref="OnConfirm"/> when confirmed.</summary>
public sealed class CLevelFailConfirmSignal(Action onConfirm) : IEventBusSignal
{
    /// <summary>Runs once the player has confirmed leaving.</summary>
    public Action OnConfirm { get; } = onConfirm;
}
