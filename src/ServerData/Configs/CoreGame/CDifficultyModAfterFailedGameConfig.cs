namespace ServerData.Configs.CoreGame;

/// <summary>Difficulty relief after the first, the second, and the third and later lost games.</summary>
public static class CDifficultyModAfterFailedGameConfig
{
    public const float ModifierAfterFirstLost = 0.95f;
    public const float ModifierAfterSecondLost = 0.9f;
    public const float ModifierAfterThirdLostAndOnwards = 0.8f;
}
