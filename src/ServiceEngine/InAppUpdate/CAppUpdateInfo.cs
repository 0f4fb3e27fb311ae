namespace ServiceEngine.InAppUpdate;

/// <summary>The store's update information: whether a newer version exists and which update types it allows.</summary>
public sealed record CAppUpdateInfo(EUpdateAvailability Availability, bool FlexibleAllowed, bool ImmediateAllowed)
{
    /// <summary>Whether the store allows an update of <paramref name="type"/>.</summary>
    public bool IsUpdateTypeAllowed(EAppUpdateType type) => type == EAppUpdateType.Flexible ? FlexibleAllowed : ImmediateAllowed;
}
