/*
 * Runs a caching HTTP client against a local loopback server and checks request states, retries,
 * time-outs, cache use and cache clean-up. xUnit builds a new instance of the class for each test,
 * so folder, pump and server are not shared between tests. Clients come from NewClient and share
 * one frame loop and one cache folder; Run sends a request and steps the pump until it is done.
 * The server's hit counts show whether an answer came over the network or from disk.
 */
using Platform.Tests.Support;
using Selk.Platform.Net;
using Selk.Platform.Testing;

namespace Platform.Tests.Net;

public sealed class CachedHttpClientTests : IAsyncLifetime
{
    /// <summary>
    /// Bounds the pump loops in real time, so that a request that never completes cannot hang the
    /// test run.
    /// </summary>
    private static readonly TimeSpan Limit = TimeSpan.FromSeconds(20);

    private readonly TemporaryFolder _folder = new();
    private readonly TestFramePump _pump = new();
    private readonly LoopbackHttpServer _server = new();
    private readonly List<CachedHttpClient> _clients = [];

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        // Clients go first because they use the server and the folder that are taken down after
        // them.
        _clients.ForEach(c => c.Dispose());
        await _server.DisposeAsync();
        _folder.Dispose();
    }

    [Fact]
    public void A_success_is_finished_with_its_body_and_a_second_run_answers_from_the_cache()
    {
        _server.Serve("offer.png", [1, 2, 3]);

        var first = Run(NewClient().Get(_server.Url("offer.png")));
        // A second client has no memory of the first, so a cached answer here must come from the
        // shared folder; the single server hit confirms it.
        var second = Run(NewClient().Get(_server.Url("offer.png")));

        Assert.Equal(HttpRequestState.Finished, first.State);
        Assert.True(first.Response!.IsSuccess);
        Assert.Equal((200, "OK", false), (first.Response.StatusCode, first.Response.Message, first.Response.IsFromCache));
        Assert.Equal([1, 2, 3], second.Response!.Data);
        Assert.True(second.Response.IsFromCache);
        Assert.Equal(1, _server.Hits("offer.png"));
        Assert.All(Directory.GetFiles(_folder.Path), f => Assert.Matches("^[0-9a-f]{64}$", Path.GetFileName(f)));
    }

    [Fact]
    public void A_missing_page_is_finished_without_success_and_is_not_cached_or_retried()
    {
        var request = NewClient().Get(_server.Url("gone"));
        request.MaxRetries = 3;

        Run(request);
        // A second request that reaches the server brings the hits to 2: one per request, which
        // rules out both a retry and a cached 404.
        Run(NewClient().Get(_server.Url("gone")));

        Assert.Equal(HttpRequestState.Finished, request.State);
        Assert.Equal((false, 404, "Not Found"), (request.Response!.IsSuccess, request.Response.StatusCode, request.Response.Message));
        Assert.Equal(0, request.Retries);
        Assert.Equal(2, _server.Hits("gone"));
    }

    [Fact]
    public void A_broken_exchange_is_retried_up_to_the_limit_and_then_is_an_error()
    {
        // Two broken exchanges and two allowed retries let the third attempt succeed, hence 3
        // hits. The other route keeps breaking for longer than its one retry, so it ends after 2
        // hits with an exception and no response.
        _server.Route("flaky", new LoopbackRoute(200, [9]) { BreakFirst = 2 });
        _server.Route("dead", new LoopbackRoute(200, [9]) { BreakFirst = 100 });
        var client = NewClient();
        var flaky = client.Get(_server.Url("flaky"));
        flaky.MaxRetries = 2;
        flaky.DisableCache = true;
        var dead = client.Get(_server.Url("dead"));
        dead.MaxRetries = 1;

        Run(flaky);
        Run(dead);

        Assert.Equal((HttpRequestState.Finished, 2, 3), (flaky.State, flaky.Retries, _server.Hits("flaky")));
        Assert.Equal((HttpRequestState.Error, 1, 2), (dead.State, dead.Retries, _server.Hits("dead")));
        Assert.Null(dead.Response);
        Assert.NotNull(dead.Exception);
    }

    [Fact]
    public void A_server_that_never_answers_times_out_and_an_aborted_request_is_aborted_at_once()
    {
        _server.Route("slow", new LoopbackRoute(200, []) { Hang = true });
        var client = NewClient();
        var slow = client.Get(_server.Url("slow"));
        slow.MaxRetries = 0;
        slow.Timeout = TimeSpan.FromMilliseconds(200);
        var aborted = client.Get(_server.Url("slow"));
        var completions = 0;
        aborted.Completed += _ => completions++;

        aborted.Send();
        // Aborting comes before the pump has run a frame. The extra steps further down give a late
        // second completion the chance to show up in the count.
        aborted.Abort();
        Run(slow);
        _pump.Step(3);

        Assert.Equal(HttpRequestState.TimedOut, slow.State);
        Assert.Equal(HttpRequestState.Aborted, aborted.State);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_body_over_the_limit_is_an_error_and_only_http_addresses_are_fetched()
    {
        _server.Serve("big", new byte[4096]);
        var client = NewClient(new HttpClientOptions { MaxBodyBytes = 1024 });

        var big = Run(client.Get(_server.Url("big")));

        Assert.Equal(HttpRequestState.Error, big.State);
        Assert.IsType<BodyTooLargeException>(big.Exception);
        // The scheme is checked when the request is created, so Get itself throws and nothing
        // needs to be sent.
        Assert.Throws<ArgumentException>(() => client.Get("file:///etc/passwd"));
        Assert.Throws<ArgumentException>(() => client.Get("ftp://127.0.0.1/x"));
    }

    [Fact]
    public void Maintenance_drops_old_entries_then_the_oldest_until_the_cache_fits()
    {
        foreach (var name in new[] { "a", "b", "c", "d" })
        {
            _server.Serve(name, new byte[1000]);
        }

        var client = NewClient();
        foreach (var name in new[] { "a", "b", "c", "d" })
        {
            Run(client.Get(_server.Url(name)));
        }

        var now = DateTime.UtcNow;
        SetAge("a", now.AddDays(-3));
        SetAge("b", now.AddHours(-3));
        SetAge("c", now.AddHours(-2));
        SetAge("d", now.AddHours(-1));

        // Entry a is 3 days old and goes by the 2-day age limit. The bodies of b, c and d still
        // make 3000 bytes, over the 2500 allowed, so the oldest of them, b, goes too; c and d fit
        // and stay.
        client.BeginMaintenance(TimeSpan.FromDays(2), 2500);
        Assert.True(client.IsMaintenanceRunning);
        _pump.StepUntil(() => !client.IsMaintenanceRunning, Limit);

        Assert.Equal(["c", "d"], new[] { "a", "b", "c", "d" }.Where(n => File.Exists(EntryOf(n))));
    }

    private CachedHttpClient NewClient(HttpClientOptions? options = null)
    {
        var client = new CachedHttpClient(_pump.Loop, _folder.Path, options);
        _clients.Add(client);
        return client;
    }

    private HttpRequest Run(HttpRequest request)
    {
        // Lets a test send a request itself beforehand without it being sent twice. The same
        // request is returned so that calls can be chained.
        if (!request.IsSent)
        {
            request.Send();
        }

        _pump.StepUntil(() => request.IsDone, Limit);
        return request;
    }

    private string EntryOf(string name) => Path.Combine(_folder.Path, HttpUrls.CacheKey(new Uri(_server.Url(name))));

    /// <summary>
    /// Entry age is read from the file's last write time, so changing it makes an entry old without
    /// waiting.
    /// </summary>
    private void SetAge(string name, DateTime time) => File.SetLastWriteTimeUtc(EntryOf(name), time);
}
