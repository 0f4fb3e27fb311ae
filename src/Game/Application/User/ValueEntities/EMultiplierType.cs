namespace Application.User;

/// <summary>Where a level's reward multiplier comes from.</summary>
public enum EMultiplierType
{
    None = 0,
    Difficulty = 1,
    Expirable = 2,
}
