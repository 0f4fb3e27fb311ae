using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The coming level definitions were refreshed.</summary>
public sealed class CNextLevelsSyncedSignal : IEventBusSignal
{
}
