namespace ServerData.Configs.WinStreak;

/// <summary>One win-streak tier and its bonuses.</summary>
public sealed class CWinStreakTier
{
    public CWinStreakTier(IReadOnlyList<CWinStreakBonus> rewards)
    {
        Rewards = rewards;
    }

    public IReadOnlyList<CWinStreakBonus> Rewards { get; }
}
