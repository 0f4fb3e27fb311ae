/*
 * Tests the dependency container that ProjectRoot builds from the client's set-up, and the service
 * flow run through it, against an embedded server. Each test builds its own root under the host
 * folder and, where it needs other settings, changes the set-up in a callback that runs before the
 * container exists. The service flow is started by RunServiceFlow, which steps frames until it
 * ends. The root is disposed at the end of the test method, before Dispose stops the host it talks
 * to.
 */
using Application.User;
using Infrastructure.Startup;
using Selk.Client;
using Selk.EndToEnd.Client;
using Selk.Platform.Logging;
using ServerData;
using ServerData.Hits;
using ServiceEngine.Analytics;
using ServiceEngine.Auth;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Selk.EndToEnd.Server;

/// <summary>
/// ProjectRoot resets CTranslation's static state and configures the static CPlayerPrefs, so these
/// tests must not run beside others that do the same; xUnit runs the classes of one collection one
/// after another.
/// </summary>
[Collection(nameof(CTranslation))]
public sealed class ProjectRootTests : IDisposable
{
    private readonly EmbeddedServerFolder _host = new("selk-root");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_container_resolves_every_contract_it_binds_with_one_user_provider_and_one_bus()
    {
        using var root = new ProjectRoot(_host.Server.Settings, Path.Combine(_host.Folder, "client"));
        foreach (var contract in root.Project.Contracts)
        {
            var resolved = root.Project.Resolve(contract);
            Assert.NotNull(resolved);
        }

        // Each pair must be one instance under two contracts: with two buses, a signal sent on one
        // would not reach the subscribers of the other. The service flow is the opposite case, as
        // RunServiceFlow resolves a new one for each run.
        Assert.Same(root.Project.Resolve<CUserProvider>(), root.Project.Resolve<ICommunicationTokenProvider>());
        Assert.Same(root.Project.Resolve<CRootEventBus>(), root.Project.Resolve<IEventBus>());
        Assert.NotSame(root.Project.Resolve<CServiceConnectionThread>(), root.Project.Resolve<CServiceConnectionThread>());
        Assert.Equal(CTcpConnectionRules.DefaultTimeoutInSecs, root.Project.Resolve<ITcpConnectionRules>().TimeoutInSecs);
        Assert.Equal(1, root.Project.Resolve<IMaxConcurrentConnectionProvider>().MaxConcurrentConnections);
        Assert.Equal(0.99f, root.Project.Resolve<IPricesParser>().TryGetPriceOrDefault("selk_usd1", ECurrencyType.USD), 3);
        Assert.Empty(root.Log.Errors);
    }

    [Theory]
    [InlineData(true, 9999)]
    [InlineData(false, 15)]
    public void The_hit_time_out_switch_makes_the_time_out_9999_seconds_in_a_debug_build(bool debug, int seconds)
    {
        using var root = new ProjectRoot(_host.Server.Settings, Path.Combine(_host.Folder, "client"), setup =>
        {
            // The switch is on in both rows, so the 15 seconds of the second row show that it has
            // no effect without the debug flag.
            setup.ServerConfig._ignoreHitTimeoutTime = true;
            setup.Flags = CPlatformFlags.Release with { IsDebug = debug };
            return setup;
        });

        Assert.Equal(seconds, root.Project.Resolve<ITcpConnectionRules>().TimeoutInSecs);
    }

    [Fact]
    public void The_root_connects_to_the_embedded_server_and_a_stored_sign_in_id_gets_the_same_player()
    {
        using var root = new ProjectRoot(_host.Server.Settings, Path.Combine(_host.Folder, "client"));

        var first = root.RunServiceFlow();
        Assert.Null(first.Exception);
        var endPoint = root.Project.Resolve<CTcpEndPoint>();
        Assert.Equal((EServerType.Develop, _host.Server.EndPoint.Port), (endPoint.ServerType, endPoint.Port));
        var connect = Assert.IsType<CConnectResponse>(first.ServerResponse!.Response);
        var uid = connect.AuthData!.UserAuthUid;
        Assert.False(string.IsNullOrEmpty(uid));

        // Hands the uid of the first answer to the auth service, so the second flow connects as a
        // returning player; an equal PublicId shows that no new player was made.
        root.Project.Resolve<IAuthService>().InitAuth(uid, null);
        var second = root.RunServiceFlow();
        var again = Assert.IsType<CConnectResponse>(second.ServerResponse!.Response);
        Assert.Equal(connect.User!.Identification!.PublicId, again.User!.Identification!.PublicId);
        Assert.Equal(uid, again.AuthData!.UserAuthUid);
    }

    [Fact]
    public void Without_a_network_the_flow_ends_in_the_reachability_error_and_sends_no_hit()
    {
        using var root = new ProjectRoot(_host.Server.Settings, Path.Combine(_host.Folder, "client"), setup =>
        {
            // The embedded server is still running, so only the failed connectivity check can end
            // the flow here.
            setup.Reachability = new CInternetReachabilitySettings { _connectivityCheckUrl = "http://127.0.0.1:9/none", _webPageUrl = "http://127.0.0.1:9/" };
            return setup;
        });

        var result = root.RunServiceFlow();

        Assert.IsType<CInternetReachabilityException>(result.Exception);
        // No endpoint was chosen, so no hit can have left.
        Assert.Null(root.Project.Resolve<CTcpEndPoint>().IpAddress);
        Assert.False(root.Project.Resolve<IHitDispatcher>().IsProcessingAnyData());
    }
}
