using ZelkorEngine;

namespace Application.Signals;

/// <summary>The task pop-up window starts working through its tasks (true) or has finished them (false).</summary>
public sealed class CTaskPopupStateChangedSignal : IEventBusSignal
{
    public CTaskPopupStateChangedSignal(bool active)
    {
        Active = active;
    }

    public bool Active { get; }
}
