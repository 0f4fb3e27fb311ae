using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The modified data of a processed group were applied.</summary>
public sealed class CModifiedDataSyncedSignal : IEventBusSignal
{
}
