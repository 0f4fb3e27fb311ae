using Application.GameModeData;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;
using Application.Signals;

namespace Application.Signals.TripleMatch;

/// <summary>The triple-match mode reports a win.</summary>
public sealed class CGameModeSuccessSignal : IEventBusSignal
{
}
