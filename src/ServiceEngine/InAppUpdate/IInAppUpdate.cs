namespace ServiceEngine.InAppUpdate;

/// <summary>The store's in-app update prompt.</summary>
public interface IInAppUpdate
{
    /// <summary>Starts a flexible update in the background when the store offers one.</summary>
    Task TryFlexibleUpdateAsync();

    /// <summary>Runs the store's immediate update when it offers one; false whenever control comes back to the game.</summary>
    Task<bool> TryImmediateUpdate();

    /// <summary>Installs a flexible update whose download has completed.</summary>
    void TryFinishFlexibleUpdate();
}
