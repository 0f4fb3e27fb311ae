using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The player left the team.</summary>
public sealed class CTeamLeftSignal : IEventBusSignal
{
}
