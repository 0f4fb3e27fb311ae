using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A moon-mission item was taken back.</summary>
public sealed class CMoonMissionItemUnsetSignal : IEventBusSignal
{
}
