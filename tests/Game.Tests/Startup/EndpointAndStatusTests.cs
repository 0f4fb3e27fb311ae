/*
 * Runs the endpoint start-up step and the server status check against an in-memory database. The
 * first test gives CServerEndpointInitThread a settings server type and an optional JSON record,
 * then examines the CTcpEndPoint it filled, the log and the paths read. The second stores a raw
 * text under ServerStatus and checks the boolean that CServerStatusHandler makes of it.
 */
using System.Net;
using Application.Configs;
using Game.Tests.User;
using Infrastructure.Startup;
using ServerData.Configs.General;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Tcp;

namespace Game.Tests.Startup;

public sealed class EndpointAndStatusTests
{
    private const string Version = "1.2.3";

    [Theory]
    // server type of the settings, record under 1_2_3, expected endpoint, whether an error is logged
    [InlineData(EServerType.Develop, "{\"ServerType\":2,\"Ip\":\"127.0.0.5\",\"Port\":1400}", "Develop 127.0.0.1:1420", false)]
    [InlineData(EServerType.Master, "{\"ServerType\":2,\"Ip\":\"127.0.0.5\",\"Port\":1400}", "Master 127.0.0.5:1400", false)]
    [InlineData(EServerType.None, "{\"ServerType\":3,\"Ip\":\"127.0.0.7\",\"Port\":2000,\"Extra\":1}", "Approval 127.0.0.7:2000", false)]
    [InlineData(EServerType.None, "{\"ServerType\":2,\"Ip\":\"not an address\",\"Port\":1400}", "Master 127.0.0.1:1400", true)]
    [InlineData(EServerType.None, "{\"ServerType\":2,\"Port\":1400}", "Master 127.0.0.1:1400", true)]
    [InlineData(EServerType.None, "{\"ServerType\":2,\"Ip\":\"203.0.113.9\",\"Port\":1400}", "Master 127.0.0.1:1400", true)]
    [InlineData(EServerType.None, "{\"ServerType\":2,\"Ip\":\"127.0.0.5\",\"Port\":70000}", "Master 127.0.0.1:1400", true)]
    [InlineData(EServerType.None, "[1,2]", "Master 127.0.0.1:1400", true)]
    [InlineData(EServerType.None, null, "Master 127.0.0.1:1400", false)]
    public async Task The_endpoint_comes_from_the_table_or_this_versions_record(EServerType settings, string? record, string expected, bool errorLogged)
    {
        var database = new FakeRemoteDatabase();
        // A decoy for another version: version 1.2.3 must lead to the key 1_2_3, and reading this
        // neighbour fails the test.
        database.Values["ServerConfig/1_2_4"] = "{\"ServerType\":2,\"Ip\":\"127.0.0.9\",\"Port\":9}";
        // A null record leaves the path unset, so the fake answers with an empty string, which
        // must fall back without an error line.
        if (record is not null)
        {
            database.Values["ServerConfig/1_2_3"] = record;
        }

        var log = new RecordingLogSink();
        var endPoint = new CTcpEndPoint();
        var init = new CServerEndpointInitThread(
            new CClientEndPoints(), new CServerConfigFetch(database, new FixedVersion()), endPoint,
            new CServerConfig { _serverType = settings }, CPlatformFlags.Release, new CLogger(log));

        await init.StartAsync();

        Assert.Equal(expected, endPoint.ToString());
        Assert.Equal(errorLogged, log.Lines.Exists(l => l.Level == ELogLevel.Error));
        Assert.DoesNotContain("ServerConfig/1_2_4", database.Reads);
        Assert.Equal(settings == EServerType.Develop, database.Reads.Count == 0);
    }

    /// <summary>
    /// The quoted row is a JSON string rather than a number, so it counts as down.
    /// </summary>
    [Theory]
    [InlineData("1", true)]
    [InlineData("2", false)]
    [InlineData("\"1\"", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public async Task The_server_is_up_only_for_the_number_one(string? status, bool up)
    {
        var database = new FakeRemoteDatabase();
        if (status is not null)
        {
            database.Values["ServerStatus"] = status;
        }

        Assert.Equal(up, await new CServerStatusHandler(database).GetServerStatusAsync());
    }

    private sealed class FixedVersion : IApplicationVersionProvider
    {
        public string GetVersion() => Version;
    }
}
