using Selk.Platform.Images;
using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>
/// A texture whose pixels live in memory: read and written here, rows from the bottom, and sent to the backend
/// by <see cref="Apply"/> (the upload itself happens when the texture is next drawn).
/// </summary>
public sealed class Texture2D : Texture
{
    private byte[] _pixels;
    private int _width;
    private int _height;
    private int _version = 1;
    private BackendTexture _backend;

    /// <summary>A texture of the given size, every pixel transparent black (opaque black for <see cref="TextureFormat.RGB24"/>).</summary>
    public Texture2D(int width, int height, TextureFormat format = TextureFormat.RGBA32, bool mipChain = false)
    {
        CheckSize(width, height);
        CheckFormat(format);
        _width = width;
        _height = height;
        Format = format;
        MipChain = mipChain;
        _pixels = new byte[width * height * (int)format];
    }

    /// <inheritdoc />
    public override int Width => _width;

    /// <inheritdoc />
    public override int Height => _height;

    /// <summary>How the pixels are kept.</summary>
    public TextureFormat Format { get; private set; }

    /// <summary>Whether smaller copies were asked for; kept for callers, drawn from the full size.</summary>
    public bool MipChain { get; }

    /// <summary>The colour of a pixel (x from the left, y from the bottom), coordinates clamped to the texture.</summary>
    public Color GetPixel(int x, int y) => GetPixel32(x, y);

    /// <summary>The colour of a pixel as bytes, coordinates clamped to the texture.</summary>
    public Color32 GetPixel32(int x, int y)
    {
        var at = Offset(Math.Clamp(x, 0, _width - 1), Math.Clamp(y, 0, _height - 1));
        return Format == TextureFormat.RGBA32
            ? new Color32(_pixels[at], _pixels[at + 1], _pixels[at + 2], _pixels[at + 3])
            : new Color32(_pixels[at], _pixels[at + 1], _pixels[at + 2], 255);
    }

    /// <summary>Sets a pixel; a pixel outside the texture is ignored. Call <see cref="Apply"/> to show the change.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x >= (uint)_width || (uint)y >= (uint)_height)
        {
            return;
        }

        Write(Offset(x, y), color.ToColor32());
    }

    /// <summary>Every pixel, rows from the bottom.</summary>
    public Color32[] GetPixels32()
    {
        var result = new Color32[_width * _height];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = GetPixel32(i % _width, i / _width);
        }

        return result;
    }

    /// <summary>Every pixel as colours, rows from the bottom.</summary>
    public Color[] GetPixels()
    {
        var result = new Color[_width * _height];
        for (var i = 0; i < result.Length; i++)
        {
            result[i] = GetPixel32(i % _width, i / _width);
        }

        return result;
    }

    /// <summary>Sets every pixel, rows from the bottom; the array must hold exactly one entry a pixel.</summary>
    public void SetPixels32(ReadOnlySpan<Color32> colors)
    {
        CheckCount(colors.Length);
        for (var i = 0; i < colors.Length; i++)
        {
            Write(i * (int)Format, colors[i]);
        }
    }

    /// <summary>Sets every pixel from colours, rows from the bottom.</summary>
    public void SetPixels(ReadOnlySpan<Color> colors)
    {
        CheckCount(colors.Length);
        for (var i = 0; i < colors.Length; i++)
        {
            Write(i * (int)Format, colors[i].ToColor32());
        }
    }

    /// <summary>A copy of the raw pixel bytes in <see cref="Format"/>, rows from the bottom.</summary>
    public byte[] GetRawTextureData() => (byte[])_pixels.Clone();

    /// <summary>The raw pixel bytes, read-only and without a copy.</summary>
    public ReadOnlySpan<byte> RawPixels => _pixels;

    /// <summary>Replaces the pixels with raw bytes in <see cref="Format"/>, rows from the bottom; the length must match.</summary>
    public void LoadRawTextureData(ReadOnlySpan<byte> data)
    {
        if (data.Length != _pixels.Length)
        {
            throw new ArgumentException($"a {_width} × {_height} {Format} texture holds {_pixels.Length} bytes but {data.Length} were given", nameof(data));
        }

        data.CopyTo(_pixels);
    }

    /// <summary>Changes the size and format, clearing the pixels.</summary>
    public void Reinitialize(int width, int height, TextureFormat format)
    {
        CheckSize(width, height);
        CheckFormat(format);
        _width = width;
        _height = height;
        Format = format;
        _pixels = new byte[width * height * (int)format];
        _version++;
    }

    /// <summary>
    /// Copies the <paramref name="source"/> pixels (from the bottom-left) of the active render target, or of the
    /// window when none is active, into this texture at (<paramref name="destX"/>, <paramref name="destY"/>); the
    /// parts outside either are skipped. Call <see cref="Apply"/> to show them.
    /// </summary>
    public void ReadPixels(Rect source, int destX, int destY, bool recalculateMipMaps = true)
    {
        var render = Graphics.RequireRenderWorld();
        var backend = render.Backend ?? throw new InvalidOperationException("the world has no render pipeline to read pixels from");
        var active = render.ActiveTarget;
        var (sourceWidth, sourceHeight) = active is null ? (render.ScreenWidth, render.ScreenHeight) : (active.Width, active.Height);
        var x0 = Math.Max(0, (int)source.X);
        var y0 = Math.Max(0, (int)source.Y);
        var width = Math.Min(Math.Min((int)source.Width, sourceWidth - x0), _width - destX);
        var height = Math.Min(Math.Min((int)source.Height, sourceHeight - y0), _height - destY);
        if (width <= 0 || height <= 0 || destX < 0 || destY < 0)
        {
            return;
        }

        var rgba = new byte[width * height * 4];
        backend.ReadPixels(active is null ? default : active.GetHandle(backend), x0, y0, width, height, rgba);
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < width; column++)
            {
                var from = ((row * width) + column) * 4;
                Write(Offset(destX + column, destY + row), new Color32(rgba[from], rgba[from + 1], rgba[from + 2], rgba[from + 3]));
            }
        }
    }

    /// <summary>The pixels as a PNG file's bytes (RGB or RGBA by <see cref="Format"/>, eight bits a channel).</summary>
    public byte[] EncodeToPNG() => ImageCodec.EncodePng(_width, _height, TexturePixelRows.Flip(_pixels, _width, _height, (int)Format), (int)Format);

    /// <summary>
    /// Replaces the texture with a PNG or JPEG picture: RGBA32 at the picture's size, without smaller copies, and
    /// marked changed. False, with the texture left as it was, for data that is not such a picture or is over
    /// 4096 pixels a side.
    /// </summary>
    public bool LoadImage(ReadOnlySpan<byte> data)
    {
        DecodedImage image;
        try
        {
            image = ImageCodec.Decode(data);
        }
        catch (InvalidDataException)
        {
            return false;
        }

        Reinitialize(image.Width, image.Height, TextureFormat.RGBA32);
        TexturePixelRows.Flip(image.Rgba32, image.Width, image.Height, 4).CopyTo(_pixels, 0);
        return true;
    }

    /// <summary>Marks the pixels as changed, so the next draw sends them to the backend.</summary>
    public void Apply(bool updateMipmaps = true, bool makeNoLongerReadable = false) => _version++;

    /// <inheritdoc />
    public override TextureHandle GetHandle(IRenderBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"the texture '{Name}' was destroyed and cannot be drawn");
        }

        if (_backend.Owner != backend || _backend.Version != _version)
        {
            _backend.Release();
            var handle = backend.CreateTexture(_width, _height, TexturePixelRows.ToTopDownRgba32(_pixels, _width, _height, (int)Format));
            _backend = new BackendTexture(backend, handle, _version, -1);
        }

        _backend.ApplySampling(this);
        return _backend.Handle;
    }

    /// <inheritdoc />
    protected override void ReleaseBackend() => _backend.Release();

    private static void CheckSize(int width, int height)
    {
        if (width <= 0 || height <= 0 || (long)width * height > 1 << 28)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"a texture of {width} × {height} pixels cannot be made; both sides must be at least 1 and the whole at most 2^28 pixels");
        }
    }

    private static void CheckFormat(TextureFormat format)
    {
        if (format is not (TextureFormat.RGBA32 or TextureFormat.RGB24))
        {
            throw new ArgumentOutOfRangeException(nameof(format), format, "textures keep RGBA32 or RGB24 pixels");
        }
    }

    private void CheckCount(int count)
    {
        if (count != _width * _height)
        {
            throw new ArgumentException($"a {_width} × {_height} texture has {_width * _height} pixels but {count} colours were given");
        }
    }

    private int Offset(int x, int y) => ((y * _width) + x) * (int)Format;

    private void Write(int at, Color32 c)
    {
        _pixels[at] = c.R;
        _pixels[at + 1] = c.G;
        _pixels[at + 2] = c.B;
        if (Format == TextureFormat.RGBA32)
        {
            _pixels[at + 3] = c.A;
        }
    }
}
