using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>A storage-wars cell was cleared.</summary>
public sealed class CStorageWarsCellClearedSignal : IEventBusSignal
{
}
