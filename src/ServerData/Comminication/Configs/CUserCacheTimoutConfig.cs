namespace ServerData;

/// <summary>How long the server keeps a player's data cached.</summary>
public static class CUserCacheTimoutConfig
{
    public const int TimeoutTimeInMinutes = 20;
}
