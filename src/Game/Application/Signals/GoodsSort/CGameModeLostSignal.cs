/*
 * Reports the lost level's mode data and the fail reason; a class of the same name exists in
 * Application.Signals.TripleMatch, so code importing both namespaces must qualify it.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;
using Application.Signals;

namespace Application.Signals.GoodsSort;

/// <summary>A goods-sort level was lost.</summary>
public sealed class CGameModeLostSignal : IEventBusSignal
{
    public CGameModeLostSignal(IGameModeData? gameModeData, EGameFailReason failReason)
    {
        GameModeData = gameModeData;
        FailReason = failReason;
    }

    public IGameModeData? GameModeData { get; }

    public EGameFailReason FailReason { get; }
}
