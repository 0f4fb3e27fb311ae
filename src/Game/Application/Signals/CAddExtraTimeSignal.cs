/*
 * Carries a whole number of seconds fixed at construction; the signal sets no range, so zero or a
 * negative number reaches handlers unchanged.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Adds seconds to the level timer.</summary>
public sealed class CAddExtraTimeSignal : IEventBusSignal
{
    public CAddExtraTimeSignal(int secsToAdd)
    {
        SecsToAdd = secsToAdd;
    }

    public int SecsToAdd { get; }
}
