using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;
using ZelkorEngine;
using ZelkorEngine.Logger;

namespace Selk.LocalServer.Http;

/// <summary>
/// The content server on loopback: bundles under /{version}/Android/{name}, the bundle list at /BundleList.json
/// (and /{version}/Android/BundleList.json), offer images under /images/{name}, social pictures of linked ids at /{id}/picture, the remote-configuration overrides at /remote-config, and the probes (/connectivity answers 204, / answers 200). GET and HEAD only; one request per
/// connection; names are checked, nothing outside the content folder is served and folders are never listed.
/// </summary>
public sealed class ContentHttpServer : IAsyncDisposable
{
    private const int MaxRequestHeadLength = 8192;
    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    private readonly ContentFolder _content;
    private readonly string? _remoteConfigFile;
    private readonly ILogger _logger;
    private readonly Func<string, byte[]?>? _socialPicture;
    private readonly TcpListener _listener;
    private readonly CancellationTokenSource _stopping = new();
    private Task? _accepting;

    /// <param name="remoteConfigFile">The JSON object served at /remote-config; when absent the route answers an empty object.</param>
    /// <param name="socialPicture">The PNG of a social id served at /{id}/picture, none for an id without a picture; when absent the route answers 404.</param>
    public ContentHttpServer(
        IPAddress address, int port, string contentDirectory, ILogger logger, string? remoteConfigFile = null, Func<string, byte[]?>? socialPicture = null)
    {
        _content = new ContentFolder(contentDirectory);
        _remoteConfigFile = remoteConfigFile;
        _socialPicture = socialPicture;
        _logger = logger;
        _listener = new TcpListener(address, port);
    }

    public int Port { get; private set; }

    /// <summary>Starts listening; returns the port (the chosen one when 0 was asked for).</summary>
    public int Start()
    {
        _listener.Start();
        Port = ((IPEndPoint)_listener.LocalEndpoint).Port;
        _accepting = AcceptAsync();
        return Port;
    }

    public async ValueTask DisposeAsync()
    {
        await _stopping.CancelAsync().ConfigureAwait(false);
        _listener.Stop();
        if (_accepting is not null)
        {
            await _accepting.ConfigureAwait(false);
        }

        _stopping.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (!_stopping.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stopping.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is OperationCanceledException or ObjectDisposedException or SocketException)
            {
                return;
            }

            _ = Task.Run(() => ServeAsync(client));
        }
    }

    private async Task ServeAsync(TcpClient client)
    {
        using (client)
        using (var timeout = CancellationTokenSource.CreateLinkedTokenSource(_stopping.Token))
        {
            timeout.CancelAfter(RequestTimeout);
            try
            {
                var stream = client.GetStream();
                var head = await ReadHeadAsync(stream, timeout.Token).ConfigureAwait(false);
                var answer = head is null ? HttpAnswer.Status(400, "Bad Request") : Answer(head);
                await answer.WriteAsync(stream, head is not null && head.StartsWith("HEAD ", StringComparison.Ordinal), timeout.Token).ConfigureAwait(false);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or SocketException)
            {
                // The peer went away or took too long; nothing to answer.
            }
            catch (Exception e)
            {
                _logger.LogLevel(ELogLevel.Error, e);
            }
        }
    }

    private HttpAnswer Answer(string head)
    {
        var requestLine = head[..head.IndexOf('\r', StringComparison.Ordinal)];
        var parts = requestLine.Split(' ');
        if (parts.Length != 3 || !parts[2].StartsWith("HTTP/1.", StringComparison.Ordinal))
        {
            return HttpAnswer.Status(400, "Bad Request");
        }

        if (parts[0] is not ("GET" or "HEAD"))
        {
            return HttpAnswer.Status(405, "Method Not Allowed").With("Allow", "GET, HEAD");
        }

        var path = parts[1];
        var query = path.IndexOf('?', StringComparison.Ordinal);
        if (query >= 0)
        {
            path = path[..query];
        }

        return path switch
        {
            "/" => HttpAnswer.Body(200, "OK", "text/plain", "ok"u8.ToArray()),
            "/connectivity" => HttpAnswer.Status(204, "No Content"),
            "/remote-config" => HttpAnswer.Body(200, "OK", "application/json", RemoteConfigBody()),
            _ when SocialPictureId(path) is { } id => _socialPicture?.Invoke(id) is { } png
                ? HttpAnswer.Body(200, "OK", "image/png", png)
                : HttpAnswer.Status(404, "Not Found"),
            _ => _content.Find(path) is { } file ? HttpAnswer.File(file) : HttpAnswer.Status(404, "Not Found"),
        };
    }

    // "/{digits}/picture" names the social picture of that id.
    private static string? SocialPictureId(string path)
    {
        const string Suffix = "/picture";
        if (!path.EndsWith(Suffix, StringComparison.Ordinal) || path.Length <= Suffix.Length + 1 || path.Length > Suffix.Length + 33)
        {
            return null;
        }

        var id = path[1..^Suffix.Length];
        return id.All(char.IsAsciiDigit) ? id : null;
    }

    /// <summary>The remote-configuration overrides of this server: its file as it stands, or an empty object.</summary>
    private byte[] RemoteConfigBody()
    {
        try
        {
            if (_remoteConfigFile is not null && File.Exists(_remoteConfigFile))
            {
                return File.ReadAllBytes(_remoteConfigFile);
            }
        }
        catch (IOException e)
        {
            _logger.LogLevel(ELogLevel.Warning, $"remote configuration file could not be read: {e.Message}");
        }

        return "{}"u8.ToArray();
    }

    private static async Task<string?> ReadHeadAsync(NetworkStream stream, CancellationToken cancel)
    {
        var buffer = new byte[MaxRequestHeadLength];
        var length = 0;
        while (length < buffer.Length)
        {
            var read = await stream.ReadAsync(buffer.AsMemory(length), cancel).ConfigureAwait(false);
            if (read == 0)
            {
                return null;
            }

            length += read;
            var text = Encoding.ASCII.GetString(buffer, 0, length);
            var end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
            if (end >= 0)
            {
                return text[..(end + 2)];
            }
        }

        return null;
    }

    internal static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);
}
