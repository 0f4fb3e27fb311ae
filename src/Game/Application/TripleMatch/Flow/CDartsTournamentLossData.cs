namespace Application.TripleMatch.Flow;

/// <summary>The darts tournament multiplier that is lost.</summary>
public sealed class CDartsTournamentLossData(int multiplier) : ILevelLossData
{
    /// <summary>The multiplier lost.</summary>
    public int Multiplier { get; } = multiplier;
}
