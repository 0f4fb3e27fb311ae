using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>The loader starts hiding the loading screen after an activation.</summary>
public sealed class CLoadingOverlayHideStartSignal : IEventBusSignal
{
}
