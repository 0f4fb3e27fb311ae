using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The connecting screen connected; the loader starts the game from it.</summary>
public sealed class CLoadGameFromConnectingSignal : IEventBusSignal
{
}
