using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The connecting screen started connecting.</summary>
public sealed class CConnectingToServerStartedSignal : IEventBusSignal
{
}
