/*
 * Gives local bundle loads their retry logic, while a derived class supplies only Start, which
 * opens the file. LoadBundle calls LoadOnce up to twice, and each attempt looks for an already
 * loaded bundle before starting a new read.
 */
using ZelkorEngine.Logger;
using ServerData.Bundles;

namespace ZelkorEngine;

/// <summary>A local bundle load of at most two attempts: the first error is logged and the load tried again at once.</summary>
public abstract class CLocalBundleLoaderBase : CBaseBundleLoaded, ILocalBundleLoader
{
    private readonly ILogger _logger;

    /// <summary>A loader of <paramref name="loadingBundle"/>.</summary>
    protected CLocalBundleLoaderBase(IBundleBackend backend, CLoadingBundle loadingBundle, ILogger logger)
        : base(backend)
    {
        LoadingBundle = loadingBundle ?? throw new ArgumentNullException(nameof(loadingBundle));
        _logger = logger ?? throw new ArgumentNullException(nameof(logger));
    }

    /// <inheritdoc />
    public CLoadingBundle LoadingBundle { get; }

    /// <inheritdoc />
    public async Task<ILoadedBundle?> LoadBundle(CAssetBundleConfig config, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(config);
        try
        {
            // The await must stay inside the try; returning the task directly would let its
            // failure bypass the catch. Cancellation is not caught, so it ends the load without a
            // second attempt, and a null result is returned without a retry.
            return await LoadOnce(config, cancellationToken);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            _logger.LogError($"Failed when loading {config.BundleName} from {config.StreamingAssetsPath()} on first attempt {e.Message}");
        }

        try
        {
            return await LoadOnce(config, cancellationToken);
        }
        catch (Exception e) when (e is not OperationCanceledException)
        {
            _logger.LogError($"Failed when loading {config.BundleName} from {config.StreamingAssetsPath()} on second attempt {e.Message}");
            // Rethrown so that the calling loader can fail the whole request.
            throw;
        }
    }

    /// <summary>Starts reading the bundle file of <paramref name="config"/>.</summary>
    protected abstract IBundleOperation Start(CAssetBundleConfig config);

    private async Task<ILoadedBundle?> LoadOnce(CAssetBundleConfig config, CancellationToken cancellationToken) =>
        GetLoadedBundle(config.BundleName) ?? await AwaitOperation(Start(config), LoadingBundle, cancellationToken);
}
