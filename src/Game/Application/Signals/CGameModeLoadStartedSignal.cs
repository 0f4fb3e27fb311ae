using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A mode is about to be loaded; the first step of every mode switch.</summary>
public sealed class CGameModeLoadStartedSignal : IEventBusSignal
{
    public CGameModeLoadStartedSignal(IGameModeData gameMode)
    {
        GameMode = gameMode;
    }

    public IGameModeData GameMode { get; }
}
