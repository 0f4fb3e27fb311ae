namespace Application.TripleMatch.Flow;

/// <summary>The win-streak tier that is lost.</summary>
public sealed class CWinStreakLossData(int winStreakValue) : ILevelLossData
{
    /// <summary>The tier lost.</summary>
    public int WinStreakValue { get; } = winStreakValue;
}
