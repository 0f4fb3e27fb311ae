using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The battle pass took the server's data.</summary>
public sealed class CBattlePassSyncedSignal : IEventBusSignal
{
}
