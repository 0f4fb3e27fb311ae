namespace ZelkorEngine;

/// <summary>The common part of the bundle downloader and the local loaders: finding a bundle the engine has loaded already.</summary>
public abstract class CBaseBundleLoaded
{
    /// <summary>A loader working on <paramref name="backend"/>.</summary>
    protected CBaseBundleLoaded(IBundleBackend backend) => Backend = backend ?? throw new ArgumentNullException(nameof(backend));

    /// <summary>The engine's bundles.</summary>
    protected IBundleBackend Backend { get; }

    /// <summary>The loaded bundle named <paramref name="bundleName"/>, or null.</summary>
    protected ILoadedBundle? GetLoadedBundle(string? bundleName) => bundleName is null ? null : Backend.FindLoaded(bundleName);

    /// <summary>Waits for <paramref name="operation"/>, passing its progress to <paramref name="loading"/> once per frame; its bundle, or its error thrown.</summary>
    protected async Task<ILoadedBundle> AwaitOperation(IBundleOperation operation, CLoadingBundle loading, CancellationToken cancellationToken)
    {
        while (!operation.IsDone)
        {
            loading.SetProgress(operation.Progress);
            await Backend.Frames.NextFrame(cancellationToken: cancellationToken);
        }

        loading.SetProgress(operation.Progress);
        if (operation.Error is { } error)
        {
            throw new InvalidOperationException(error.Message, error);
        }

        return operation.Bundle ?? throw new InvalidOperationException("the bundle operation ended without a bundle");
    }
}
