using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The before-start menu's time-bonus advert was watched.</summary>
public sealed class CBeforeStartMenuBonusTimeGainedSignal : IEventBusSignal
{
}
