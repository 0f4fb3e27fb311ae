namespace Application.TripleMatch.Flow;

/// <summary>The super-flashes tier that is lost and the streak that rebuilds it.</summary>
public sealed class CSuperFlashesLossData(int tier, int requiredWinStreak) : ILevelLossData
{
    /// <summary>The tier lost.</summary>
    public int Tier { get; } = tier;

    /// <summary>The wins in a row that rebuild it.</summary>
    public int RequiredWinStreak { get; } = requiredWinStreak;
}
