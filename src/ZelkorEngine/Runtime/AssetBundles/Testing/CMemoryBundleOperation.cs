namespace ZelkorEngine.Testing;

/// <summary>A download or file load of the memory backend, ended by the test.</summary>
public sealed class CMemoryBundleOperation : IBundleOperation
{
    private readonly CMemoryBundleBackend _backend;

    internal CMemoryBundleOperation(CMemoryBundleBackend backend, string name, string source, string? hash128)
    {
        _backend = backend;
        Name = name;
        Source = source;
        Hash128 = hash128;
    }

    /// <summary>The bundle's name.</summary>
    public string Name { get; }

    /// <summary>The address or path it reads.</summary>
    public string Source { get; }

    /// <summary>The version hash of a download; null for a file load.</summary>
    public string? Hash128 { get; }

    /// <summary>True for a download, false for a file load.</summary>
    public bool IsDownload => Hash128 is not null;

    /// <inheritdoc />
    public bool IsDone { get; private set; }

    /// <inheritdoc />
    public float Progress { get; set; }

    /// <inheritdoc />
    public ILoadedBundle? Bundle { get; private set; }

    /// <inheritdoc />
    public Exception? Error { get; private set; }

    /// <summary>Ends it with the backend's bundle of that name, which becomes loaded; without one it fails.</summary>
    public void Complete()
    {
        if (_backend.Take(this) is { } bundle)
        {
            Bundle = bundle;
            Progress = 1f;
        }
        else
        {
            Error = new InvalidOperationException($"no bundle named {Name}");
        }

        IsDone = true;
    }

    /// <summary>Ends it without error and without a bundle, as a download whose bundle cannot be taken.</summary>
    public void CompleteWithoutBundle() => IsDone = true;

    /// <summary>Ends it with <paramref name="error"/>.</summary>
    public void Fail(Exception error)
    {
        Error = error;
        IsDone = true;
    }
}
