namespace ServerData.Configs.WinStreak;

/// <summary>Items a win-streak tier places on the board at the start of the next level.</summary>
public sealed record CWinStreakBonus(EWinStreakBoost BoostId, int ItemsCount)
{
    public static CWinStreakBonus CreateFlash(int count) => new(EWinStreakBoost.Flash, count);

    public static CWinStreakBonus CreateClocks(int count) => new(EWinStreakBoost.Clock, count);
}
