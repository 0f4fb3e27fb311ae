namespace ZelkorEngine;

/// <summary>The settings of the asset-bundle manager, carried by the build settings.</summary>
[Serializable]
public class CBundleManagerSettings
{
    /// <summary>The content server's address when no other is set: the local game server's HTTP listener.</summary>
    public const string LocalServerHttpBase = "http://127.0.0.1:8787";

    /// <summary>The content server's base address, without a trailing slash.</summary>
    public string _cdnUrl = LocalServerHttpBase;

    /// <summary>When false bundles are bypassed: every bundle counts as downloaded and loaded.</summary>
    public bool _useBundles = true;

    /// <summary>When true nothing is downloaded: every bundle is read from the local folder.</summary>
    public bool _offlineMode;

    /// <summary>How many downloads may run at once.</summary>
    public int _maxConcurrentDownloadsCount = 5;

    /// <summary>Inside the content editor only, the artificial delay before each asynchronous asset load.</summary>
    public float _fakeAsyncDelayInSecs;

    /// <summary>The content server's base address.</summary>
    public string CdnUrl => _cdnUrl;

    /// <summary>How many downloads may run at once.</summary>
    public int MaxConcurrentDownloadsCount => _maxConcurrentDownloadsCount;

    /// <summary>The editor's artificial delay in seconds.</summary>
    public float FakeAsyncDelayInSecs => _fakeAsyncDelayInSecs;

    /// <summary>Whether nothing is downloaded.</summary>
    public bool OfflineMode
    {
        get => _offlineMode;
        set => _offlineMode = value;
    }

    /// <summary>Whether bundles are used at all.</summary>
    public bool UseBundles
    {
        get => _useBundles;
        set => _useBundles = value;
    }
}
