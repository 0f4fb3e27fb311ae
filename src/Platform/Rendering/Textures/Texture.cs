using Selk.Platform.Objects;

namespace Selk.Platform.Rendering;

/// <summary>An image the renderers sample: its size and how it is filtered and wrapped.</summary>
public abstract class Texture : EngineObject
{
    private FilterMode _filterMode = FilterMode.Bilinear;
    private TextureWrapMode _wrapMode = TextureWrapMode.Clamp;
    private bool _destroyed;

    /// <summary>Width in pixels.</summary>
    public abstract int Width { get; }

    /// <summary>Height in pixels.</summary>
    public abstract int Height { get; }

    /// <summary>How the texture is sampled between pixels.</summary>
    public FilterMode FilterMode
    {
        get => _filterMode;
        set
        {
            _filterMode = value;
            SamplingVersion++;
        }
    }

    /// <summary>What the texture shows outside 0–1.</summary>
    public TextureWrapMode WrapMode
    {
        get => _wrapMode;
        set
        {
            _wrapMode = value;
            SamplingVersion++;
        }
    }

    /// <inheritdoc />
    public override bool IsDestroyed => _destroyed;

    /// <summary>Bumped on each change of filter or wrap, so a backend knows to set them again.</summary>
    internal int SamplingVersion { get; private set; }

    /// <summary>The backend texture to draw for this texture, made or refreshed as needed; no allocation when current.</summary>
    public abstract TextureHandle GetHandle(IRenderBackend backend);

    /// <summary>Frees what the backend holds for this texture.</summary>
    protected abstract void ReleaseBackend();

    internal override void RequestDestroy()
    {
        if (_destroyed)
        {
            return;
        }

        _destroyed = true;
        ReleaseBackend();
    }
}
