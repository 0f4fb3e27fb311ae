namespace ServerData.Configs.General;

/// <summary>How many lives a player can hold.</summary>
public class CBaseUserLivesConfig
{
    /// <summary>The most lives a player holds: more while the extra premium battle-pass row is enabled.</summary>
    public int GetMaxLives(bool extraBattlePassActive) =>
        extraBattlePassActive ? CUserLivesConfig.MaxLives + CUserLivesConfig.BonusForExtraBattlePass : CUserLivesConfig.MaxLives;
}
