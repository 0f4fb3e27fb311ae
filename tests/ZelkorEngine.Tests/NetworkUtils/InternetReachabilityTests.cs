/*
 * Checks how CInternetReachabilityChecker combines the system's network state with two HTTP
 * probes. Checker points both probes at a loopback server and fixes the network state the system
 * reports. A test sets the server's routes, asks the checker and, where it matters which probes
 * ran, reads the hit counts.
 */
using Selk.Platform.Net;
using Selk.Platform.Testing;

namespace ZelkorEngine.Tests.NetworkUtils;

public sealed class InternetReachabilityTests : IAsyncLifetime
{
    private readonly LoopbackHttpServer _server = new();
    private CInternetReachabilityChecker _checker = null!;

    public Task InitializeAsync()
    {
        _checker = Checker(NetworkReachability.ReachableViaLocalAreaNetwork);
        return Task.CompletedTask;
    }

    public async Task DisposeAsync()
    {
        // The checker goes first, so it does not outlive the server it sends requests to.
        _checker.Dispose();
        await _server.DisposeAsync();
    }

    [Fact]
    public async Task Without_a_network_nothing_is_asked()
    {
        using var offline = Checker(NetworkReachability.NotReachable);
        // This route would answer with success, so the false below can only come from the missing
        // network, and the hit count proves that no request was sent.
        _server.Route("connectivity", new LoopbackRoute(204, []));

        Assert.False(offline.IsInternetReachable);
        Assert.False(await offline.CheckForInternetConnection(default));
        Assert.Equal(0, _server.Hits("connectivity"));
        Assert.True(_checker.IsInternetReachable);
    }

    /// <summary>
    /// Only an exact 204 settles the matter at the first probe, leaving the second at 0 hits. A 200
    /// there counts as a failure like 503 does, and the second probe must then answer 200.
    /// </summary>
    [Theory]
    [InlineData(204, 500, true, 0)]
    [InlineData(200, 200, true, 1)]
    [InlineData(200, 404, false, 1)]
    [InlineData(503, 200, true, 1)]
    [InlineData(500, 500, false, 1)]
    public async Task The_204_probe_decides_unless_it_fails_and_then_the_200_probe_does(int first, int second, bool reachable, int secondHits)
    {
        _server.Route("connectivity", new LoopbackRoute(first, []));
        _server.Route("page", new LoopbackRoute(second, "ok"u8.ToArray()));

        Assert.Equal(reachable, await _checker.CheckForInternetConnection(default));
        Assert.Equal(secondHits, _server.Hits("page"));
    }

    [Fact]
    public async Task A_probe_that_times_out_is_followed_by_the_second()
    {
        _checker.SetTimeout(0.3);
        // The first route never answers, so the true below has to come from the second probe,
        // after the timeout has ended the first.
        _server.Route("connectivity", new LoopbackRoute(204, []) { Hang = true });
        _server.Route("page", new LoopbackRoute(200, "ok"u8.ToArray()));

        Assert.True(await _checker.HasInternetConnection(default));
    }

    [Fact]
    public async Task A_cancelled_check_answers_false()
    {
        _server.Route("connectivity", new LoopbackRoute(204, []) { Hang = true });
        using var cancel = new CancellationTokenSource();

        // Started before the cancellation and awaited after it, so the token is cancelled after
        // the check has begun.
        var check = _checker.HasInternetConnection(cancel.Token);
        await cancel.CancelAsync();

        Assert.False(await check);
        // The single probe lets the cancellation through as an exception; only the combined check
        // turns it into false.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => _checker.CheckStatus204(_server.Url("connectivity"), cancel.Token));
    }

    private CInternetReachabilityChecker Checker(NetworkReachability system) => new(
        new CInternetReachabilitySettings { _connectivityCheckUrl = _server.Url("connectivity"), _webPageUrl = _server.Url("page") },
        () => system);
}
