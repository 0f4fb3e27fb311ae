using Selk.Platform.Logging;
using Selk.Platform.Storage;

namespace Selk.Platform.Rendering;

/// <summary>
/// The graphics quality of the run. The multisample count is kept in the settings store and takes effect at the
/// next start (the window is open by then); the other values are kept for callers, and render scale also
/// scales the cameras' drawing.
/// </summary>
public sealed class QualitySettings
{
    /// <summary>The store key of the multisample count.</summary>
    public const string AntiAliasingKey = "graphics.antiAliasing";

    /// <summary>The multisample count a new install starts with.</summary>
    public const int DefaultAntiAliasing = 4;

    private readonly KeyValueStore? _store;
    private readonly PlatformLog? _log;
    private int _antiAliasing;
    private float _renderScale = 1f;

    /// <summary>Settings read from <paramref name="store"/> (none keeps them for this run only); save failures go to <paramref name="log"/>.</summary>
    public QualitySettings(KeyValueStore? store = null, PlatformLog? log = null)
    {
        _store = store;
        _log = log;
        _antiAliasing = Normalise(store?.Get(AntiAliasingKey, DefaultAntiAliasing) ?? DefaultAntiAliasing);
        ActiveAntiAliasing = _antiAliasing;
    }

    /// <summary>
    /// The multisample count asked for (0 or 1 off, 2, 4 or 8; other values round down to one of them); a change
    /// is saved at once and applies from the next start.
    /// </summary>
    public int AntiAliasing
    {
        get => _antiAliasing;
        set
        {
            var normalised = Normalise(value);
            if (normalised == _antiAliasing)
            {
                return;
            }

            _antiAliasing = normalised;
            if (_store is not null)
            {
                _store.Set(AntiAliasingKey, normalised);
                try
                {
                    _store.Save();
                }
                catch (Exception e) when (e is IOException or UnauthorizedAccessException)
                {
                    _log?.Warning($"the multisampling choice could not be saved to {_store.Path} ({e.Message}); it holds for this run only");
                }
            }
        }
    }

    /// <summary>The multisample count this run's window opened with.</summary>
    public int ActiveAntiAliasing { get; }

    /// <summary>Whether the window should ask for multisampling.</summary>
    public bool Multisampling => _antiAliasing > 1;

    /// <summary>The scale cameras draw at before the image is stretched to the window, 0.1–2.</summary>
    public float RenderScale
    {
        get => _renderScale;
        set => _renderScale = Math.Clamp(value, 0.1f, 2f);
    }

    /// <summary>The quality level index; kept.</summary>
    public int QualityLevel { get; set; }

    /// <summary>The main light's shadow map size in pixels; kept.</summary>
    public int ShadowResolution { get; set; } = 2048;

    /// <summary>Whether and how softly shadows are drawn; kept.</summary>
    public int ShadowQuality { get; set; } = 2;

    /// <summary>How far shadows reach in world units; kept (tweens change it).</summary>
    public float ShadowDistance { get; set; } = 50f;

    /// <summary>The level-of-detail bias; kept.</summary>
    public float LodBias { get; set; } = 1f;

    /// <summary>The highest level-of-detail index used; kept.</summary>
    public int MaximumLodLevel { get; set; }

    private static int Normalise(int samples) => samples switch
    {
        >= 8 => 8,
        >= 4 => 4,
        >= 2 => 2,
        _ => 0,
    };
}
