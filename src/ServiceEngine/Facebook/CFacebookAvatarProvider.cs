using System.Net;
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Net;
using Selk.Platform.Rendering;
using Selk.Platform.UI;
using ZelkorEngine.Logger;

namespace ServiceEngine.Facebook;

/// <summary>
/// Downloads a social profile picture by user id from the social network's picture endpoint on one fixed host
/// (https, or http on the loopback interface only). Only ids of digits are asked for, and a body over
/// <see cref="MaxPictureBytes"/> is refused without being decoded. Failures answer none and are never thrown.
/// </summary>
public sealed class CFacebookAvatarProvider : IDisposable
{
    /// <summary>The largest picture accepted.</summary>
    public const int MaxPictureBytes = 1024 * 1024;

    /// <summary>How long one request may take.</summary>
    public static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    private readonly ILogger _logger;
    private readonly Uri? _host;
    private readonly PlainHttpClient _http = new() { MaxBodyBytes = MaxPictureBytes };

    /// <param name="host">The picture endpoint's host: an https address, or an http one on loopback; none answers no picture.</param>
    public CFacebookAvatarProvider(ILogger logger, Uri? host)
    {
        _logger = logger;
        if (host is null)
            return;

        var loopback = host.IsLoopback || (IPAddress.TryParse(host.Host, out var ip) && IPAddress.IsLoopback(ip));
        if (!host.IsAbsoluteUri || !(host.Scheme == Uri.UriSchemeHttps || (host.Scheme == Uri.UriSchemeHttp && loopback)))
            throw new ArgumentException($"the picture host {host} is neither an https address nor an http one on loopback", nameof(host));

        _host = new Uri(host.GetLeftPart(UriPartial.Authority));
    }

    /// <summary>Whether <paramref name="userId"/> is a social user id: a non-empty run of ASCII digits.</summary>
    public static bool IsSocialId(string? userId) =>
        !string.IsNullOrEmpty(userId) && userId.Length <= 32 && userId.All(char.IsAsciiDigit);

    /// <summary>The address of the picture of <paramref name="userId"/>.</summary>
    public Uri? PictureAddress(string userId) => _host is null ? null : new(_host, "/" + userId + "/picture?type=normal");

    /// <summary>The picture of <paramref name="userId"/> as a sprite pivoted at its centre; none on any failure or a cancellation.</summary>
    public async Task<Sprite?> GetUserSpriteOrDefault(string userId, CancellationToken cancellationToken)
    {
        if (!IsSocialId(userId) || PictureAddress(userId) is not { } address)
            return null;

        try
        {
            var response = await _http.GetAsync(address.AbsoluteUri, RequestTimeout, cancellationToken);
            if (response.Result != PlainHttpResult.Success)
                return null;

            var texture = new Texture2D(1, 1, TextureFormat.RGBA32, false);
            if (!texture.LoadImage(response.Data))
            {
                _logger.LogLevel(ELogLevel.Warning, $"A social picture of {response.Data.Length} bytes is not an image");
                return null;
            }

            return Sprite.Create(texture, new Rect(0, 0, texture.Width, texture.Height), new Vector2(0.5f, 0.5f));
        }
        catch (OperationCanceledException)
        {
            return null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            _logger.LogError(e);
            return null;
        }
    }

    /// <inheritdoc />
    public void Dispose() => _http.Dispose();
}
