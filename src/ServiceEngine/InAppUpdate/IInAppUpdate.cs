namespace ServiceEngine.InAppUpdate;

/// <summary>The store's in-app update prompt.</summary>
public interface IInAppUpdate
{
    /// <summary>Starts a flexible update in the background when the store offers one.</summary>
    Task TryFlexibleUpdateAsync();

    /// <summary>True when an immediate update was started because the store reports one; false otherwise.</summary>
    Task<bool> TryImmediateUpdate();
}
