/*
 * Checks how the plain client sorts the outcome of a GET: an answer keeps its status code whether
 * it is a success or not, while a time-out or a failed connection becomes a result without a
 * status. Calls are awaited directly with no frame pump, and a loopback server made anew for each
 * test plays the other side.
 */
using Selk.Platform.Net;
using Selk.Platform.Testing;

namespace Platform.Tests.Net;

public sealed class PlainHttpClientTests : IAsyncLifetime
{
    private readonly LoopbackHttpServer _server = new();
    private readonly PlainHttpClient _client = new();

    public Task InitializeAsync() => Task.CompletedTask;

    public async Task DisposeAsync()
    {
        _client.Dispose();
        await _server.DisposeAsync();
    }

    [Theory]
    [InlineData(204, PlainHttpResult.Success)]
    [InlineData(200, PlainHttpResult.Success)]
    [InlineData(404, PlainHttpResult.ProtocolError)]
    [InlineData(500, PlainHttpResult.ProtocolError)]
    public async Task A_response_gives_its_status_code(int status, PlainHttpResult result)
    {
        _server.Route("probe", new LoopbackRoute(status, [1]));

        var response = await _client.GetAsync(_server.Url("probe"), TimeSpan.FromSeconds(10));

        Assert.Equal((result, status), (response.Result, response.StatusCode));
    }

    [Fact]
    public async Task No_answer_in_the_time_out_and_a_refused_connection_give_no_status()
    {
        _server.Route("slow", new LoopbackRoute(204, []) { Hang = true });
        var refusedPort = _server.Port;
        // Opening a second server and disposing it yields a port that was free a moment ago and
        // has no listener now, so connecting to it is refused.
        await using (var closed = new LoopbackHttpServer())
        {
            refusedPort = closed.Port;
        }

        var slow = await _client.GetAsync(_server.Url("slow"), TimeSpan.FromMilliseconds(200));
        var refused = await _client.GetAsync($"http://127.0.0.1:{refusedPort}/", TimeSpan.FromSeconds(5));

        Assert.Equal((PlainHttpResult.TimedOut, 0), (slow.Result, slow.StatusCode));
        Assert.Equal((PlainHttpResult.ConnectionError, false), (refused.Result, refused.HasResponse));
    }

    [Fact]
    public async Task The_callers_cancellation_is_thrown_and_only_http_addresses_are_fetched()
    {
        _server.Route("slow", new LoopbackRoute(204, []) { Hang = true });
        using var cancel = new CancellationTokenSource(TimeSpan.FromMilliseconds(100));

        // Cancellation fires after 100 ms, long before the 30 s time-out, so the two cannot be
        // confused: the client's own time-out is returned as a result, the caller's token throws.
        // ThrowsAny also accepts derived types such as TaskCanceledException.
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => _client.GetAsync(_server.Url("slow"), TimeSpan.FromSeconds(30), cancel.Token));
        await Assert.ThrowsAsync<ArgumentException>(() => _client.GetAsync("mailto:x@example.test", TimeSpan.FromSeconds(1)));
        Assert.Equal(NetworkReachability.ReachableViaLocalAreaNetwork, Reachability.InternetReachability);
    }
}
