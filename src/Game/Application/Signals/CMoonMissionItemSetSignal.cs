using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ServerData;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A moon-mission item was placed.</summary>
public sealed class CMoonMissionItemSetSignal : IEventBusSignal
{
    public EMoonMissionItem ItemId { get; init; }

    /// <summary>No empty position is left in the line.</summary>
    public bool IsLastItem { get; init; }
}
