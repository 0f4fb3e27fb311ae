using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player pressed leave; <see cref="OnLeave"/> runs once it is confirmed.</summary>
public sealed class CLeaveTeamSignal : IEventBusSignal
{
    public CLeaveTeamSignal(Action onLeave)
    {
        OnLeave = onLeave;
    }

    public Action OnLeave { get; }
}
