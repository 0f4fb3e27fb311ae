using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A logo was chosen in the logo chooser.</summary>
public sealed class CTeamLogoChosenSignal : IEventBusSignal
{
    public CTeamLogoChosenSignal(ETeamLogo logo)
    {
        Logo = logo;
    }

    public ETeamLogo Logo { get; }
}
