/*
 * Keeps the objects of one bundle showcase run in settable slots, and tears down the bundle
 * system, the server and the cache directory, in that order, when Dispose is called.
 */
using Selk.Platform.Audio;
using Selk.Platform.Bundles;
using Selk.Platform.Objects;
using Selk.Platform.Testing;
using Selk.Platform.UI;

namespace Selk.Client.Scenes;

/// <summary>What the bundles showcase holds while it runs, apart from the driver so clones never share it.</summary>
internal sealed class ShowcaseState
{
    public LoopbackHttpServer? Server { get; set; }

    public string? Cache { get; set; }

    public AssetBundleSystem? Bundles { get; set; }

    public BundleOperation? Download { get; set; }

    public bool Shown { get; set; }

    public GameObject? Diamond { get; set; }

    public RectTransform? Canvas { get; set; }

    public Image? SoundLight { get; set; }

    public AudioSource? Sound { get; set; }

    public void Dispose()
    {
        Bundles?.Dispose();
        Bundles = null;
        // The slot is emptied before the wait, so a second Dispose does not dispose the server
        // again; the wait gives up after 2 seconds.
        if (Server is { } server)
        {
            Server = null;
            server.DisposeAsync().AsTask().Wait(TimeSpan.FromSeconds(2));
        }

        // A cache path that was never set or whose directory is gone is skipped.
        if (Cache is { } cache && Directory.Exists(cache))
        {
            Directory.Delete(cache, recursive: true);
        }

        Cache = null;
    }
}
