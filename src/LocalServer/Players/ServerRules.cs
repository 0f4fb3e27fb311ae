using ServerData.ValueEntities;

namespace Selk.LocalServer.Players;

/// <summary>The local server's own numbers: the starting state, lives, prices and rewards (see the README).</summary>
internal static class ServerRules
{
    public const int MaxLives = 5;
    public const long LifeRefillInMs = 30L * 60 * 1000;
    public const int StartingHardCurrency = 500;
    public const int StartingVisualCurrency = 220;
    public const int StartingBoosters = 2;
    public const int AdRewardHardCurrency = 100;
    public const int StandaloneRewardHardCurrency = 50;
    public const int MaxRewardMultiplier = 5;
    public const int MaxNickNameLength = 24;
    public const long AccountDeletionDelayInMs = 7L * 24 * 60 * 60 * 1000;

    /// <summary>How many coming level definitions travel with the user record and with every claim.</summary>
    public const int LevelsAhead = 5;

    public static readonly EValueEntity[] StartingBoosterIds =
    [
        EValueEntity.Magnet, EValueEntity.UndoMove, EValueEntity.Shuffle, EValueEntity.FreezeTime,
        EValueEntity.PlusOneSlotPreBooster, EValueEntity.FlashPreBooster, EValueEntity.ClockPreBooster,
    ];
}
