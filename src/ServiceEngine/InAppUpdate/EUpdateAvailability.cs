namespace ServiceEngine.InAppUpdate;

/// <summary>What the store says about a newer version of the app.</summary>
public enum EUpdateAvailability
{
    Unknown = 0,
    UpdateNotAvailable = 1,
    UpdateAvailable = 2,
    DeveloperTriggeredUpdateInProgress = 3,
}
