using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The last stage of the racing event was won.</summary>
public sealed class CRacingEventLastStageWonSignal : IEventBusSignal
{
}
