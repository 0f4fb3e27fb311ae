using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The won level was resolved; the player moves one level up.</summary>
public sealed class CIncreaseLevelSignal : IEventBusSignal
{
}
