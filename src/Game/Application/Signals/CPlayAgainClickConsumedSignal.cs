using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The play-again click of a fail handler was taken, just before play again.</summary>
public sealed class CPlayAgainClickConsumedSignal : IEventBusSignal
{
}
