using Selk.Platform.Scenes;

namespace Selk.Platform.Rendering;

/// <summary>
/// A texture drawn into by cameras and full-screen passes, living on the backend; made on first use. The
/// temporary pool hands out and takes back textures by size.
/// </summary>
public sealed class RenderTexture : Texture
{
    private readonly int _width;
    private readonly int _height;
    private BackendTexture _backend;

    /// <summary>A render texture of the given size; <paramref name="depth"/> is the depth buffer's bits (kept).</summary>
    public RenderTexture(int width, int height, int depth = 24)
    {
        if (width <= 0 || height <= 0 || width > 16384 || height > 16384)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"a render texture of {width} × {height} pixels cannot be made; each side must be 1 to 16384");
        }

        _width = width;
        _height = height;
        Depth = depth;
    }

    /// <inheritdoc />
    public override int Width => _width;

    /// <inheritdoc />
    public override int Height => _height;

    /// <summary>The depth buffer's bits; kept.</summary>
    public int Depth { get; }

    /// <summary>Multisamples asked for; kept.</summary>
    public int AntiAliasing { get; set; } = 1;

    /// <summary>True once the backend holds the texture.</summary>
    public bool IsCreated => _backend.Owner is not null;

    /// <summary>The texture drawn into by the calling thread's render calls, null for the window.</summary>
    public static RenderTexture? Active
    {
        get => Graphics.CurrentRenderWorld?.ActiveTarget;
        set => Graphics.SetRenderTarget(value);
    }

    /// <summary>A texture of the pool of the current world, made when none of that size is free.</summary>
    public static RenderTexture GetTemporary(int width, int height, int depth = 0, int antiAliasing = 1) =>
        Graphics.RequireRenderWorld().Temporaries.Get(width, height, depth, antiAliasing);

    /// <summary>Gives a temporary texture back to the pool; null is ignored.</summary>
    public static void ReleaseTemporary(RenderTexture? texture)
    {
        if (texture is not null && World.Current is { } world)
        {
            RenderWorld.Of(world).Temporaries.Release(texture);
        }
    }

    /// <summary>Makes the backend texture now, on the current world's backend.</summary>
    public bool Create()
    {
        if (Graphics.CurrentRenderWorld?.Backend is not { } backend)
        {
            return false;
        }

        GetHandle(backend);
        return true;
    }

    /// <summary>Frees the backend texture; the next use makes a new one.</summary>
    public void Release() => _backend.Release();

    /// <summary>Copies <paramref name="source"/> into this texture, stretched to its size.</summary>
    public void CopyFrom(Texture source) => Graphics.Blit(source, this);

    /// <inheritdoc />
    public override TextureHandle GetHandle(IRenderBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"the render texture '{Name}' was destroyed and cannot be drawn");
        }

        if (_backend.Owner != backend)
        {
            _backend.Release();
            _backend = new BackendTexture(backend, backend.CreateRenderTarget(_width, _height), 0, -1);
        }

        _backend.ApplySampling(this);
        return _backend.Handle;
    }

    /// <inheritdoc />
    protected override void ReleaseBackend() => _backend.Release();
}
