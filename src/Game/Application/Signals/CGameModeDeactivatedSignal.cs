using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The current mode is being left (sent twice by play again; handlers tolerate the repeat).</summary>
public sealed class CGameModeDeactivatedSignal : IEventBusSignal
{
    public CGameModeDeactivatedSignal(IGameModeData gameMode)
    {
        GameMode = gameMode;
    }

    public IGameModeData GameMode { get; }
}
