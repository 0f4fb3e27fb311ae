namespace ServiceEngine.InAppUpdate;

/// <summary>How an update runs: in the background while the player plays, or in the store's full-screen flow.</summary>
public enum EAppUpdateType
{
    Flexible = 0,
    Immediate = 1,
}
