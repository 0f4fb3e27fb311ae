namespace Application.Save;

/// <summary>The saved running level: the envelope of the mode's own record, written as <c>save.json</c>.</summary>
public sealed class CSavedGameData<T>
    where T : IGameModeSaveData
{
    public int SaveVersion;

    public int RemainingTimeInSecs;

    public int UsedRevives;

    public CSavedBooster[] UsedPreBoosters = [];

    public int Multiplier;

    public long LevelStartTime;

    public float RemainingFreezeTime;

    public bool HaveInfinityLives;

    public int BattlePassSeason;

    public int InfinityEventSeason;

    public int TimeBonusMultiplier;

    public bool AdBonusClaimed;

    public T? GameModeData;
}
