namespace ServiceEngine.InAppUpdate;

/// <summary>Where in-app updates are not available: never starts one.</summary>
public sealed class CNullInAppUpdate : IInAppUpdate
{
    public Task TryFlexibleUpdateAsync() => Task.CompletedTask;

    public Task<bool> TryImmediateUpdate() => Task.FromResult(false);

    public void TryFinishFlexibleUpdate()
    {
    }
}
