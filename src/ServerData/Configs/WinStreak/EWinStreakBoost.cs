namespace ServerData.Configs.WinStreak;

/// <summary>Kind of win-streak bonus item.</summary>
public enum EWinStreakBoost
{
    None = 0,
    Flash = 1,
    Clock = 2,
}
