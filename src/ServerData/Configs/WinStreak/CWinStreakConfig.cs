namespace ServerData.Configs.WinStreak;

/// <summary>The shipped win-streak tiers.</summary>
public sealed class CWinStreakConfig : CWinStreakConfigBase
{
    /// <summary>The player level from which the win streak counts.</summary>
    public const int UnlockLevel = 23;

    public CWinStreakConfig()
    {
        AddWinStreakTierInOrder(CWinStreakBonus.CreateFlash(1), CWinStreakBonus.CreateClocks(1));
        AddWinStreakTierInOrder(CWinStreakBonus.CreateFlash(2), CWinStreakBonus.CreateClocks(2));
        AddWinStreakTierInOrder(CWinStreakBonus.CreateFlash(3), CWinStreakBonus.CreateClocks(3));
    }
}
