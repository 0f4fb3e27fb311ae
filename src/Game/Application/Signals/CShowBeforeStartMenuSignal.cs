using Application.GameModeData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Asks the menu manager to open the before-start menu of a mode; the mode may be set after construction.</summary>
public sealed class CShowBeforeStartMenuSignal : IEventBusSignal
{
    public CShowBeforeStartMenuSignal(EGameMode gameMode)
    {
        GameMode = gameMode;
    }

    public EGameMode GameMode { get; set; }
}
