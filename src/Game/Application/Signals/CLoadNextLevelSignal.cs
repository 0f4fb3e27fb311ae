using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Asks the game loader to build and load the player's next level.</summary>
public sealed class CLoadNextLevelSignal : IEventBusSignal
{
}
