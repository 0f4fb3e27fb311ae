using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A mode's scenes are loaded; the game-mode manager makes its data current.</summary>
public sealed class CGameModeLoadedSignal : IEventBusSignal
{
    public CGameModeLoadedSignal(IGameModeData gameMode)
    {
        GameMode = gameMode;
    }

    public IGameModeData GameMode { get; }
}
