/*
 * Hands the level's mode data and two advert flags to the listeners that begin play; the
 * properties have no setters, so both flags must be known before the signal is built.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The last step of a level's startup: play begins.</summary>
public sealed class CStartGameSignal : IEventBusSignal
{
    public CStartGameSignal(IGameModeData gameModeData, bool extraTimeAdSeen, bool multiplierAdSeen)
    {
        GameModeData = gameModeData;
        ExtraTimeAdSeen = extraTimeAdSeen;
        MultiplierAdSeen = multiplierAdSeen;
    }

    public IGameModeData GameModeData { get; }

    public bool ExtraTimeAdSeen { get; }

    public bool MultiplierAdSeen { get; }
}
