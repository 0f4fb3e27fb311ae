/*
 * Builds a small content folder with two bundles, their list and an image, starts a game server on
 * it and checks what its HTTP side hands out. xUnit creates the class anew for each test case, so
 * a test may alter files without touching another, and DisposeAsync stops that case's server.
 * Downloads go through AssetBundleSystem, driven by a frame pump that the test steps itself. Where
 * the exact status, headers or body matter, RawAsync writes the request over a plain socket.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using Selk.Content.Building;
using Selk.LocalServer.Tests.Support;
using Selk.Platform.Bundles;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ServerData.Bundles;

namespace Selk.LocalServer.Tests;

/// <summary>The content server over real loopback HTTP, fetched with the platform's own bundle download.</summary>
public sealed class ContentHttpTests : IAsyncLifetime
{
    /// <summary>
    /// The version is a folder name on disk and also the first part of the download path, so the
    /// two must agree. One row of Routes spells it out as 1.2.3 and has to change with it.
    /// </summary>
    private const string Version = "1.2.3";

    private readonly string _folder = ServerFixture.NewDataDirectory();
    private readonly LocalGameServer _server;

    public ContentHttpTests()
    {
        // This creates the content folder as well, as a parent of the remote one, and the list
        // written below relies on that.
        Directory.CreateDirectory(Remote);
        var configs = new List<CAssetBundleConfig>();
        foreach (var (name, id) in new[] { ("menus", 7), ("sounds", 8) })
        {
            var bytes = new BundleWriter(name, id).AddText($"texts/{name}.txt", "hello"u8.ToArray()).Build();
            File.WriteAllBytes(Path.Combine(Remote, name), bytes);
            // Checksums and size are taken from the finished bytes, so the list describes exactly
            // the file on disk.
            var info = BundleFileInfo.Of(bytes);
            configs.Add(new CAssetBundleConfig
            {
                BundleId = id, BundleName = name, AndroidDeliveryType = EBundleType.Remote, IosDeliveryType = EBundleType.Remote,
                Crc = info.Crc, CurrentHash128 = info.Hash128, SizeInKb = info.SizeInKb, Sha256 = info.Sha256,
            });
        }

        // The list is stored once at the content root, yet ListAsync fetches it under the version
        // and platform path. The server has to answer both addresses.
        File.WriteAllBytes(Path.Combine(Content, BundleList.FileName), JsonSerializer.SerializeToUtf8Bytes(new BundleList("1", Version, "all", configs)));
        Directory.CreateDirectory(Path.Combine(Content, "images"));
        File.WriteAllBytes(Path.Combine(Content, "images", "offer.png"), [137, 80, 78, 71]);
        // This file lies one level above the content folder. The route test searches response
        // bodies for its text to show that no path leads out of the folder.
        File.WriteAllText(Path.Combine(_folder, "secret.txt"), "outside");
        // Port 0 lets the system pick a free port, so the real number is known only after Start
        // and is read back from the server's HttpPort.
        _server = new LocalGameServer(new LocalServerOptions
        {
            DataDirectory = Path.Combine(_folder, "data"), HttpPort = 0, ContentDirectory = Content,
            Logger = new CapturingLogger(),
        });
        _server.Start();
    }

    private string Content => Path.Combine(_folder, "content");

    private string Remote => Path.Combine(Content, "remote", Version, "Android");

    private string Base => $"http://127.0.0.1:{_server.HttpPort}";

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync() => await _server.DisposeAsync();

    [Fact]
    public async Task Every_listed_bundle_downloads_through_the_platform_and_verifies()
    {
        var list = await ListAsync();
        Assert.Equal(["menus", "sounds"], list.Select(e => e.BundleName));

        using var bundles = NewBundleSystem(out var pump);
        foreach (var entry in list)
        {
            // The address leaves out the "remote" folder that is part of the path on disk; the
            // server maps one to the other.
            var operation = bundles.Download($"{Base}/{Version}/Android/{entry.BundleName}", entry.BundleName, entry.CurrentHash128, entry.Crc, entry.Sha256);
            Run(pump, operation);
            Assert.Null(operation.Error);
            Assert.NotNull(operation.Bundle);
        }
    }

    [Fact]
    public async Task A_bundle_changed_after_its_list_is_refused_by_the_download()
    {
        // The entry must be read before the file is altered, so that it still holds the checksums
        // of the old bytes.
        var entry = (await ListAsync()).Single(e => e.BundleName == "menus");
        var path = Path.Combine(Remote, "menus");
        var bytes = File.ReadAllBytes(path);
        // Flipping the bits of the last byte keeps the length the same, so a size comparison could
        // not notice the change.
        bytes[^1] ^= 0xFF;
        File.WriteAllBytes(path, bytes);

        using var bundles = NewBundleSystem(out var pump);
        var operation = bundles.Download($"{Base}/{Version}/Android/menus", "menus", entry.CurrentHash128, entry.Crc, entry.Sha256);
        Run(pump, operation);
        Assert.IsType<BundleFormatException>(operation.Error);
    }

    /// <summary>
    /// Rows hold method, path and expected status. The same bundle is found under the version path
    /// but not under its folder path on disk. Parent steps, plain or as %2e%2e, folder names, empty
    /// names and a version without a folder give 404, and methods other than GET and HEAD give 405.
    /// </summary>
    public static TheoryData<string, string, int> Routes => new()
    {
        { "GET", "/connectivity", 204 },
        { "GET", "/", 200 },
        { "GET", "/BundleList.json", 200 },
        { "GET", "/remote/1.2.3/Android/menus", 404 },
        { "GET", $"/{Version}/Android/menus", 200 },
        { "HEAD", $"/{Version}/Android/menus", 200 },
        { "GET", "/images/offer.png", 200 },
        { "GET", $"/{Version}/Android/../../secret.txt", 404 },
        { "GET", $"/{Version}/Android/..", 404 },
        { "GET", $"/{Version}/Android/%2e%2e/secret.txt", 404 },
        { "GET", $"/{Version}/Android/", 404 },
        { "GET", $"/{Version}/Android/images", 404 },
        { "GET", "/9.9.9/Android/menus", 404 },
        { "GET", "/images/", 404 },
        { "POST", $"/{Version}/Android/menus", 405 },
        { "DELETE", "/", 405 },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public async Task Only_get_and_head_of_named_files_inside_the_content_folder_are_answered(string method, string path, int status)
    {
        // The path goes out exactly as written. A client built on Uri would fold the ".." steps
        // before sending, and the server would never see them.
        var (code, headers, body) = await RawAsync($"{method} {path} HTTP/1.1\r\nHost: localhost\r\n\r\n");
        Assert.Equal(status, code);
        if (status == 200 && path.Contains("menus", StringComparison.Ordinal))
        {
            var file = File.ReadAllBytes(Path.Combine(Remote, "menus"));
            Assert.Contains($"Content-Length: {file.Length}", headers, StringComparison.Ordinal);
            Assert.Contains($"ETag: \"{BundleFileInfo.Of(file).Sha256}\"", headers, StringComparison.Ordinal);
            // HEAD must announce the full file length in its header, as checked above, and still
            // send no body.
            Assert.Equal(method == "HEAD" ? 0 : file.Length, body.Length);
        }

        Assert.DoesNotContain("outside", Encoding.ASCII.GetString(body), StringComparison.Ordinal);
    }

    [Fact]
    public async Task Remote_configuration_is_the_data_folder_file_or_an_empty_object()
    {
        var (code, headers, body) = await RawAsync("GET /remote-config HTTP/1.1\r\nHost: localhost\r\n\r\n");
        Assert.Equal(200, code);
        Assert.Contains("Content-Type: application/json", headers, StringComparison.Ordinal);
        Assert.Equal("{}", Encoding.UTF8.GetString(body));

        // The file appears while the server is running, so the second answer is right only if the
        // server looks for it on request and not just at start.
        File.WriteAllText(Path.Combine(_folder, "data", "remote-config.json"), "{\"IsAdsEnabled\":\"false\"}");
        (code, _, body) = await RawAsync("GET /remote-config HTTP/1.1\r\nHost: localhost\r\n\r\n");
        Assert.Equal(200, code);
        Assert.Equal("{\"IsAdsEnabled\":\"false\"}", Encoding.UTF8.GetString(body));
    }

    private async Task<IReadOnlyList<CAssetBundleConfig>> ListAsync()
    {
        var (code, _, body) = await RawAsync($"GET /{Version}/Android/{BundleList.FileName} HTTP/1.1\r\nHost: localhost\r\n\r\n");
        Assert.Equal(200, code);
        return JsonSerializer.Deserialize<BundleList>(body)!.Bundles;
    }

    /// <summary>
    /// The answer is read until the server closes the connection, as CopyToAsync ends only there.
    /// If the connection stayed open, the 30-second limit would cancel the read and fail the test.
    /// </summary>
    private async Task<(int Code, string Headers, byte[] Body)> RawAsync(string request)
    {
        using var client = new TcpClient();
        await client.ConnectAsync("127.0.0.1", _server.HttpPort);
        var stream = client.GetStream();
        await stream.WriteAsync(Encoding.ASCII.GetBytes(request));
        using var all = new MemoryStream();
        using var timeout = new CancellationTokenSource(TimeSpan.FromSeconds(30));
        await stream.CopyToAsync(all, timeout.Token);
        var bytes = all.ToArray();
        // ASCII decoding yields one character per byte, even for binary content, so a position
        // found in the text is also valid in the byte array.
        var text = Encoding.ASCII.GetString(bytes);
        var end = text.IndexOf("\r\n\r\n", StringComparison.Ordinal);
        // The status line splits at spaces: "HTTP/1.1 204 No Content" gives "204" as its second
        // part.
        var code = int.Parse(text.Split(' ')[1], System.Globalization.CultureInfo.InvariantCulture);
        return (code, text[..end], bytes[(end + 4)..]);
    }

    private AssetBundleSystem NewBundleSystem(out TestFramePump pump)
    {
        pump = new TestFramePump();
        var world = new World(pump.Loop);
        // A cache folder with a new GUID starts empty, so the bundle cannot come from an earlier
        // download.
        return new AssetBundleSystem(world, new BundleCache(Path.Combine(_folder, "cache", Guid.NewGuid().ToString("N"))), new TemplateBuilders(), new DataAssetTypes());
    }

    /// <summary>
    /// Steps the frame loop until the operation is done or 30 seconds have passed. Only completion
    /// is asserted, so callers must look at Error themselves to tell success from refusal.
    /// </summary>
    private static void Run(TestFramePump pump, BundleOperation operation)
    {
        var until = DateTime.UtcNow.AddSeconds(30);
        while (!operation.IsDone && DateTime.UtcNow < until)
        {
            pump.Step();
            Thread.Sleep(2);
        }

        Assert.True(operation.IsDone, "the download did not finish");
    }
}
