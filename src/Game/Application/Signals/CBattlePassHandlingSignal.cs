using ZelkorEngine;

namespace Application.Signals;

/// <summary>A battle-pass token animation on the HUD is running (true) or has finished (false).</summary>
public sealed class CBattlePassHandlingSignal : IEventBusSignal
{
    public CBattlePassHandlingSignal(bool handling)
    {
        Handling = handling;
    }

    public bool Handling { get; }
}
