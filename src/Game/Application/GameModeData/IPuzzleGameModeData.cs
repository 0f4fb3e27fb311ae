namespace Application.GameModeData;

/// <summary>What both puzzle modes' level data tell about the level's cost.</summary>
public interface IPuzzleGameModeData : IGameModeData
{
    /// <summary>The level started while infinite lives ran.</summary>
    bool HaveInfinityLives { get; }

    /// <summary>The server time at level start, in milliseconds.</summary>
    long ServerStartTimeInMs { get; }

    /// <summary>The pre-level boosters taken into the level.</summary>
    SActiveBooster[] UsedPreBoosters { get; }
}
