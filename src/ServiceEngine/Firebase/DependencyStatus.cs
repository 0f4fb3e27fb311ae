namespace ServiceEngine.Firebase;

/// <summary>What the platform's dependency check found; the names are the platform's own spelling.</summary>
public enum DependencyStatus
{
    Available = 0,
    UnavailableDisabled = 1,
    UnavailableInvalid = 2,
    UnavilableMissing = 3,
    UnavailablePermission = 4,
    UnavailableUpdaterequired = 5,
    UnavailableUpdating = 6,
    UnavailableOther = 7,
}
