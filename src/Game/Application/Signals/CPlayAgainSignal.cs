using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Restart the lost level.</summary>
public sealed class CPlayAgainSignal : IEventBusSignal
{
}
