namespace Selk.Platform.Bundles;

/// <summary>
/// A bundle being downloaded or read. Its progress (0–1) is the share of bytes transferred, sampled whenever it is
/// read; the bundle or the error is set on the main thread. Poll <see cref="IsDone"/> or await <see cref="Completion"/>.
/// </summary>
public sealed class BundleOperation
{
    private readonly TaskCompletionSource<AssetBundle> _completion = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private long _transferred;
    private long _total;

    internal BundleOperation(string bundleName) => BundleName = bundleName;

    /// <summary>The name of the bundle.</summary>
    public string BundleName { get; }

    /// <summary>True once the bundle is loaded or the operation failed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The share of the file transferred so far; 1 once done.</summary>
    public float Progress
    {
        get
        {
            if (IsDone)
            {
                return 1f;
            }

            var total = Interlocked.Read(ref _total);
            return total <= 0 ? 0f : Math.Clamp((float)((double)Interlocked.Read(ref _transferred) / total), 0f, 0.99f);
        }
    }

    /// <summary>The loaded bundle, or null until done or after a failure.</summary>
    public AssetBundle? Bundle { get; private set; }

    /// <summary>Why the operation failed, or null.</summary>
    public Exception? Error { get; private set; }

    /// <summary>True when the bundle came from the disk cache instead of the network.</summary>
    public bool FromCache { get; internal set; }

    /// <summary>Completes with the bundle, or fails with the error.</summary>
    public Task<AssetBundle> Completion => _completion.Task;

    internal void Report(long transferred, long total)
    {
        Interlocked.Exchange(ref _total, total);
        Interlocked.Exchange(ref _transferred, transferred);
    }

    internal void Succeed(AssetBundle bundle)
    {
        Bundle = bundle;
        IsDone = true;
        _completion.TrySetResult(bundle);
    }

    internal void Fail(Exception error)
    {
        Error = error;
        IsDone = true;
        _completion.TrySetException(error);
    }
}
