namespace ServerData.Configs.General;

/// <summary>The application's entry in Apple's store; also its id in the attribution service.</summary>
public static class CApple
{
    public const string AppStoreId = "6450000000";
}
