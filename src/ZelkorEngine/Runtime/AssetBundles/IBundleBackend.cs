using Selk.Platform.Async;

namespace ZelkorEngine;

/// <summary>
/// What the bundle loader and manager need of the engine: the frame waits, the loaded bundles by name, downloads
/// into the bundle cache by (name, version hash), local file loads, and the cache's versions. Every download and
/// load is checked against the bundle's CRC-32 and SHA-256 before anything is read from it.
/// </summary>
public interface IBundleBackend
{
    /// <summary>The frame waits of the main thread.</summary>
    FrameTasks Frames { get; }

    /// <summary>The loaded bundle named <paramref name="name"/>, or null.</summary>
    ILoadedBundle? FindLoaded(string name);

    /// <summary>Loads a bundle from the cache or downloads it from <paramref name="url"/> and caches it under (name, hash).</summary>
    IBundleOperation Download(string url, string name, string hash128, uint crc, string sha256);

    /// <summary>Loads the bundle file at <paramref name="path"/>.</summary>
    IBundleOperation LoadFromFile(string path, uint crc, string sha256);

    /// <summary>True when version <paramref name="hash128"/> of <paramref name="name"/> is in the cache.</summary>
    bool IsVersionCached(string name, string hash128);

    /// <summary>Removes every cached version of <paramref name="name"/> but <paramref name="hash128"/>.</summary>
    void ClearOtherCachedVersions(string name, string hash128);

    /// <summary>Removes every cached version of <paramref name="name"/>.</summary>
    void ClearAllCachedVersions(string name);

    /// <summary>Unloads every loaded bundle.</summary>
    void UnloadAll(bool unloadAllObjects);
}
