using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the logo chooser with this logo selected.</summary>
public sealed class COpenChooseTeamLogoMenuSignal : IEventBusSignal
{
    public COpenChooseTeamLogoMenuSignal(ETeamLogo currentLogo)
    {
        CurrentLogo = currentLogo;
    }

    public ETeamLogo CurrentLogo { get; }
}
