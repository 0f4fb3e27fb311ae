using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The spending totals took the server's values.</summary>
public sealed class CSpendInfoSyncedSignal : IEventBusSignal
{
}
