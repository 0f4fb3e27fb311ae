using ZelkorEngine;

namespace Application.Renovation;

/// <summary>Shows (true) or hides (false) the episode pedestal.</summary>
public sealed class CSetActiveEpisodePedestalSignal : IEventBusSignal
{
    public CSetActiveEpisodePedestalSignal(bool state)
    {
        State = state;
    }

    public bool State { get; }
}
