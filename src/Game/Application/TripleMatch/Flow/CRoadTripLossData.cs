namespace Application.TripleMatch.Flow;

/// <summary>The road-trip progress that is lost.</summary>
public sealed class CRoadTripLossData(int currentLevel, int levelsCount) : ILevelLossData
{
    /// <summary>The trip's level reached.</summary>
    public int CurrentLevel { get; } = currentLevel;

    /// <summary>The trip's levels in all.</summary>
    public int LevelsCount { get; } = levelsCount;
}
