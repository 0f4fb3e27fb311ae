using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>An image that shows the picture of a URL, with its default sprite and colour until it has arrived; a URL given up on keeps the default.</summary>
public sealed class CRemoteImage : Behaviour, IConstructable
{
    private CImageDownloader _downloader = null!;
    private CUiComponentImage? _image;
    private string? _imageUrl;
    private CancellationTokenSource _cts = new();

    /// <summary>The picture shown until the download lands; none shows no sprite. Set on the template.</summary>
    public Sprite? DefaultSprite { get; set; }

    /// <summary>The colour shown, which also tints the downloaded picture. Set on the template.</summary>
    public Color DefaultColor { get; set; } = Color.White;

    /// <summary>Whether the image takes the picture's own size. Set on the template.</summary>
    public bool SetNativeSize { get; set; }

    /// <summary>The URL shown.</summary>
    public string? ImageUrl => _imageUrl;

    /// <summary>Receives the downloader.</summary>
    [Inject]
    public void Inject(CImageDownloader downloader) => _downloader = downloader;

    /// <summary>Takes the image wrapper on its object.</summary>
    public void Construct() => _image = GetComponent<CUiComponentImage>();

    /// <summary>Shows the picture of <paramref name="url"/>, abandoning the previous one.</summary>
    public void SetUrl(string url)
    {
        _cts.Cancel();
        _cts.Dispose();
        _cts = new CancellationTokenSource();
        _imageUrl = url;
        _ = Load(url, _cts.Token);
    }

    /// <summary>Shows the default sprite in the default colour.</summary>
    public void SetDefault()
    {
        _image?.SetSprite(DefaultSprite);
        _image?.SetColor(DefaultColor);
    }

    /// <summary>Makes the image transparent black.</summary>
    public void Hide() => _image?.SetColor(new Color(0f, 0f, 0f, 0f));

    /// <inheritdoc />
    protected override void OnDestroy() => _cts.Cancel();

    private async ValueTask Load(string url, CancellationToken token)
    {
        SetDefault();
        Sprite? sprite;
        try
        {
            sprite = await _downloader.GetImage(url, token);
        }
        catch (OperationCanceledException)
        {
            return;
        }

        if (sprite is null || token.IsCancellationRequested || _image is null)
            return;

        _image.SetSprite(sprite);
        if (SetNativeSize)
            _image.Component.SetNativeSize();
    }
}
