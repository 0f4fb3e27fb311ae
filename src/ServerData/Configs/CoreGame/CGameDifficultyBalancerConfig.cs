using ZelkorEngine;

namespace ServerData.Configs.CoreGame;

/// <summary>Limits of the game-difficulty balancer.</summary>
public static class CGameDifficultyBalancerConfig
{
    public const int MinLevel = 50;
    public const int PointsPerLevelWin = 2;
    public const int PointsDecreaseRevive = 2;
    public const int PointsDecreasePerLevelLoss = 5;
    public const float DifficultyIncreasePerFivePoints = 0.05f;

    /// <summary>The range the balancer's value is clamped into.</summary>
    public static readonly SIntMinMaxRange ValuesRange = new(0, 60);
}
