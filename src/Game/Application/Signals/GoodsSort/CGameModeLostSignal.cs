using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;
using Application.Signals;

namespace Application.Signals.GoodsSort;

/// <summary>A goods-sort level was lost.</summary>
public sealed class CGameModeLostSignal : IEventBusSignal
{
    public CGameModeLostSignal(IGameModeData? gameModeData, int failReason)
    {
        GameModeData = gameModeData;
        FailReason = failReason;
    }

    public IGameModeData? GameModeData { get; }

    public int FailReason { get; }
}
