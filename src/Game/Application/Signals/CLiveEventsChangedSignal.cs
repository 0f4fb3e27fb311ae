using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The running live events were replaced.</summary>
public sealed class CLiveEventsChangedSignal : IEventBusSignal
{
}
