namespace ZelkorEngine;

/// <summary>A bundle the engine has loaded: its assets by path and kind, synchronously or over frames.</summary>
public interface ILoadedBundle
{
    /// <summary>The name the bundle is registered under.</summary>
    string Name { get; }

    /// <summary>True until the bundle is unloaded.</summary>
    bool IsLoaded { get; }

    /// <summary>The asset at <paramref name="path"/> matched to <paramref name="type"/> (a template's component for component kinds), or null.</summary>
    object? LoadAsset(string path, Type type);

    /// <summary>The asset at <paramref name="path"/> and its sub-assets that match <paramref name="type"/>, in order.</summary>
    IReadOnlyList<object> LoadAssetWithSubAssets(string path, Type type);

    /// <summary>As <see cref="LoadAsset"/>, completing in a later frame.</summary>
    Task<object?> LoadAssetAsync(string path, Type type, CancellationToken cancellationToken);

    /// <summary>As <see cref="LoadAssetWithSubAssets"/>, completing in a later frame.</summary>
    Task<IReadOnlyList<object>> LoadAssetWithSubAssetsAsync(string path, Type type, CancellationToken cancellationToken);

    /// <summary>Unloads the bundle; with <paramref name="unloadAllLoadedObjects"/> the objects made from it are destroyed.</summary>
    void Unload(bool unloadAllLoadedObjects);
}
