using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The before-start menu finished after a rewarded advert bonus.</summary>
public sealed class CBeforeStartMenuProcessedSignal : IEventBusSignal
{
}
