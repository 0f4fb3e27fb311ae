namespace Selk.LocalServer.Players;

/// <summary>The level the player started and has not finished claiming.</summary>
internal sealed class ActiveLevelState
{
    public string LevelUid { get; set; } = "";

    public int Level { get; set; }

    public long StartTimeInMs { get; set; }

    public int RewardMultiplier { get; set; } = 1;

    public bool Won { get; set; }

    public long RemainingSecondsAtWin { get; set; }

    /// <summary>The revives taken in this run: the index of the next revive's ladder step.</summary>
    public int RevivesUsed { get; set; }
}
