namespace ServerData.Configs.General;

/// <summary>The lives table: the maximum, the extra-pass bonus and the refill time of one life.</summary>
public sealed class CUserLivesConfig : CBaseUserLivesConfig
{
    public const int MaxLives = 5;
    public const int BonusForExtraBattlePass = 3;

    /// <summary>Seconds in which one life refills (30 minutes).</summary>
    public static readonly long TimeToAutoRefillOneLiveInSecs = 30 * 60;
}
