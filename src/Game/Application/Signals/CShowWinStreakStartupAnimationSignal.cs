/*
 * Carries the win-streak tier to the listeners that play the level-start animation; the
 * constructor stores the number as passed, with no range check or conversion.
 */
using Application.GameModeData;
using ServerData.Configs.CoreGame;
using ServerData.Configs.WinStreak;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Shows the win-streak animation of the level start.</summary>
public sealed class CShowWinStreakStartupAnimationSignal : IEventBusSignal
{
    public CShowWinStreakStartupAnimationSignal(int winStreakTier)
    {
        WinStreakTier = winStreakTier;
    }

    public int WinStreakTier { get; }
}
