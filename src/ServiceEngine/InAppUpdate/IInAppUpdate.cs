namespace ServiceEngine.InAppUpdate;

/// <summary>The store's in-app update prompt.</summary>
public interface IInAppUpdate
{
    /// <summary>True when an immediate update was started because the store reports one; false otherwise.</summary>
    Task<bool> TryImmediateUpdate();
}
