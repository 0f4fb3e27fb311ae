/*
 * Writes one bundle of random bytes to a temporary content folder, starts a server over it and
 * fetches it through a single shared HttpClient. Setup must finish before a fetch, because the URL
 * needs the port of the running server.
 */
using System.Net.Http;
using BenchmarkDotNet.Attributes;
using Selk.LocalServer;

namespace Selk.Bench.LocalServer;

/// <summary>The content server sending a 1 MiB bundle over loopback HTTP, 8 fetches at once; one operation is one fetch.</summary>
[MemoryDiagnoser]
public class ContentHttpBenchmark
{
    /// <summary>
    /// Split evenly over 8 workers, 8 fetches each. Keep it a multiple of 8: with 60, the integer
    /// division would run 56 fetches while 60 were reported.
    /// </summary>
    private const int Fetches = 64;

    private LocalGameServer _server = null!;
    private string _data = null!;
    private HttpClient _http = null!;
    private string _url = null!;

    [GlobalSetup]
    public void Setup()
    {
        _data = Path.Combine(Path.GetTempPath(), "selk-bench-http", Guid.NewGuid().ToString("N"));
        var content = Path.Combine(_data, "content");
        Directory.CreateDirectory(Path.Combine(content, "remote", "local", "Android"));
        var bundle = new byte[1024 * 1024];
        // The fixed seed produces the same bundle bytes on each run.
        new Random(7).NextBytes(bundle);
        File.WriteAllBytes(Path.Combine(content, "remote", "local", "Android", "menus"), bundle);
        _server = new LocalGameServer(new LocalServerOptions
        {
            DataDirectory = Path.Combine(_data, "store"), HttpPort = 0, ContentDirectory = content, Logger = BenchPeers.Quiet,
        });
        _server.Start();
        _http = new HttpClient { Timeout = TimeSpan.FromSeconds(30) };
        // Read after Start, since the options ask for port 0. The path omits the "remote" folder
        // under which the file was written.
        _url = $"http://127.0.0.1:{_server.HttpPort}/local/Android/menus";
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The client goes first, then the server, and last the folder the server reads from.
        _http.Dispose();
        _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Directory.Delete(_data, recursive: true);
    }

    [Benchmark(OperationsPerInvoke = Fetches)]
    public Task FetchBundle() =>
        Task.WhenAll(Enumerable.Range(0, 8).Select(_ => Task.Run(async () =>
        {
            for (var i = 0; i < Fetches / 8; i++)
            {
                await _http.GetByteArrayAsync(_url);
            }
        })));
}
