/*
 * Passes on the mode data by reference, so handlers read the sender's object as it is when they
 * run, not a snapshot.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The loaded mode now runs.</summary>
public sealed class CGameModeActivatedSignal : IEventBusSignal
{
    public CGameModeActivatedSignal(IGameModeData gameMode)
    {
        GameMode = gameMode;
    }

    public IGameModeData GameMode { get; }
}
