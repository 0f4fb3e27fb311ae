namespace Selk.Platform.Bundles;

/// <summary>An asset load that completes in the Update phase of the next frame; poll <see cref="IsDone"/> or await <see cref="Completion"/>.</summary>
public sealed class AssetBundleRequest
{
    private readonly TaskCompletionSource<object?> _completion = new(TaskCreationOptions.RunContinuationsAsynchronously);

    internal AssetBundleRequest(AssetBundle bundle, string name, Type type, bool withSubAssets)
    {
        Bundle = bundle;
        Name = name;
        Type = type;
        WithSubAssets = withSubAssets;
    }

    /// <summary>True once the load ended, well or not.</summary>
    public bool IsDone { get; private set; }

    /// <summary>0 until done, then 1.</summary>
    public float Progress => IsDone ? 1f : 0f;

    /// <summary>The asset found (the first match with sub-assets), or null.</summary>
    public object? Asset { get; private set; }

    /// <summary>Every match with sub-assets; the asset alone otherwise.</summary>
    public IReadOnlyList<object> AllAssets { get; private set; } = [];

    /// <summary>Why the load failed, or null.</summary>
    public Exception? Error { get; private set; }

    /// <summary>Completes with the asset (or null when none matched), or fails with the load's error.</summary>
    public Task<object?> Completion => _completion.Task;

    internal AssetBundle Bundle { get; }

    internal string Name { get; }

    internal Type Type { get; }

    internal bool WithSubAssets { get; }

    internal void Run()
    {
        try
        {
            if (WithSubAssets)
            {
                AllAssets = Bundle.LoadAssetWithSubAssets(Name, Type);
                Asset = AllAssets.Count > 0 ? AllAssets[0] : null;
            }
            else
            {
                Asset = Bundle.LoadAsset(Name, Type);
                AllAssets = Asset is null ? [] : [Asset];
            }

            IsDone = true;
            _completion.TrySetResult(Asset);
        }
        catch (Exception e) when (e is BundleFormatException or InvalidOperationException or InvalidDataException or ArgumentException)
        {
            Error = e;
            IsDone = true;
            _completion.TrySetException(e);
        }
    }
}
