/*
 * Hands handlers the sender's own array, not a copy, so a later change to its elements shows
 * through Bonuses although the property cannot be reassigned.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Applies the win-streak bonuses of the level start.</summary>
public sealed class CApplyWinStreakBonusSignal : IEventBusSignal
{
    public CApplyWinStreakBonusSignal(CWinStreakBonus[] bonuses)
    {
        Bonuses = bonuses;
    }

    public CWinStreakBonus[] Bonuses { get; }
}
