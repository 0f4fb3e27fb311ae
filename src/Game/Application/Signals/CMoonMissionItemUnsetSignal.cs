using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A moon-mission item was taken back.</summary>
public sealed class CMoonMissionItemUnsetSignal : IEventBusSignal
{
    public EMoonMissionItem ItemId { get; init; }
}
