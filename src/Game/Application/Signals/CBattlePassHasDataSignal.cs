using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The battle pass holds pass data.</summary>
public sealed class CBattlePassHasDataSignal : IEventBusSignal
{
}
