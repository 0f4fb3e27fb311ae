namespace ServerData.Configs.CoreGame;

/// <summary>Reward multipliers per level difficulty.</summary>
public class CBaseLevelDifficultyMultiplierConfig
{
    private readonly Dictionary<ELevelDifficulty, float> _multipliers = new();

    /// <summary>The multiplier of a difficulty; 1 for a difficulty without entry.</summary>
    public float GetMultiplier(ELevelDifficulty difficulty) => _multipliers.GetValueOrDefault(difficulty, 1f);

    /// <summary>Adds the multiplier of a difficulty; a second entry for one difficulty fails.</summary>
    protected void AddDifficultyMultiplier(ELevelDifficulty difficulty, float multiplier) => _multipliers.Add(difficulty, multiplier);
}
