/*
 * Checks that the server keeps players apart and loses no change under parallel use, a schema
 * upgrade and a sudden kill. Most tests drive it through player sessions against an in-process
 * fixture, then look at the result by reconnecting or by querying the SQLite file in the data
 * directory. The kill test runs the server as a separate process and afterwards opens the same
 * directory with a fixture, so the data directory is what ties the two halves together.
 */
using System.Diagnostics;
using Selk.LocalServer.Tests.Support;
using Microsoft.Data.Sqlite;
using Selk.LocalServer.Players;
using Selk.LocalServer.Store;
using ServerData;
using ServerData.Configs.Episodes;
using ServerData.Hits;

namespace Selk.LocalServer.Tests;

public class ConcurrencyAndDurabilityTests
{
    [Fact]
    public async Task Fifty_clients_at_once_each_see_only_their_own_data()
    {
        await using var server = new ServerFixture();

        // Each client's data follows from its index: client 5 is named "player5" and wins 5 % 3 =
        // 2 levels, so it must end at level 3. Data mixed between clients would break a name or a
        // level.
        var results = await Task.WhenAll(Enumerable.Range(0, 50).Select(async i =>
        {
            var player = await PlayerSession.StartAsync(server.Port);
            await player.SendAsync<CChangeNickNameResponse>(new CChangeNickNameRequest($"player{i}"));
            for (var won = 0; won < i % 3; won++)
            {
                await player.WinLevelAsync();
            }

            return (Index: i, Again: await player.ReconnectAsync(), First: player);
        }));

        Assert.Equal(50, results.Select(r => r.First.SignInId).Distinct().Count());
        foreach (var (index, again, first) in results)
        {
            Assert.Equal(first.SignInId, again.SignInId);
            Assert.Equal($"player{index}", again.Connect.User!.UserInfo!.NickName);
            Assert.Equal(1 + index % 3, again.Connect.User.Progress!.Level);
        }
    }

    [Fact]
    public async Task Exchanges_of_one_player_at_once_lose_none_of_their_changes()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);

        // Forty requests of one session run at once and each adds one completion. If two exchanges
        // read the same state before writing, the count would end below 40.
        await Task.WhenAll(Enumerable.Range(0, 40).Select(_ =>
            player.SendAsync<CTutorialCompletedResponse>(new CTutorialCompletedRequest(ETutorialType.ShuffleBooster))));

        var tutorial = Assert.Single((await player.ReconnectAsync()).Connect.User!.Progress!.CompletedTutorials!);
        Assert.Equal(40, tutorial.CompletionsCount);
    }

    [Fact]
    public async Task Only_an_exchange_that_changed_a_player_writes_its_row()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        var written = Version(server.DataDirectory);

        // Neither fetching events nor an empty nickname changes the player, so the row's version
        // must stay the same, whereas the real rename after it adds exactly 1.
        await player.SendGroupAsync(new CFetchLiveEventsRequest(), new CChangeNickNameRequest(""));
        var unchanged = Version(server.DataDirectory);
        await player.SendAsync<CChangeNickNameResponse>(new CChangeNickNameRequest("Changed"));

        Assert.Equal(written, unchanged);
        Assert.Equal(written + 1, Version(server.DataDirectory));
    }

    [Fact]
    public async Task A_store_of_the_first_schema_is_brought_up_to_date_and_keeps_its_players()
    {
        var data = ServerFixture.NewDataDirectory();
        Directory.CreateDirectory(data);
        var state = StartingState.Create(CEpisodeConfigs.GetEditorInstance(), 0);
        state.NickName = "Kept";
        // The block closes the connection before the server starts, and with pooling off the file
        // is really released.
        using (var old = new SqliteConnection($"Data Source={Path.Combine(data, PlayerStore.FileName)};Pooling=False"))
        {
            old.Open();
            using var command = old.CreateCommand();
            // Builds the older layout by hand: version 1 in meta, and a players table without the
            // version column that this class reads elsewhere.
            command.CommandText =
                """
                CREATE TABLE meta (key TEXT PRIMARY KEY, value TEXT NOT NULL);
                INSERT INTO meta VALUES ('schema_version', '1');
                CREATE TABLE players (id INTEGER PRIMARY KEY AUTOINCREMENT, sign_in_hash TEXT NOT NULL UNIQUE,
                    token_hash TEXT UNIQUE, state TEXT NOT NULL, created_ms INTEGER NOT NULL, updated_ms INTEGER NOT NULL);
                INSERT INTO players (sign_in_hash, token_hash, state, created_ms, updated_ms) VALUES ($sign_in, NULL, $state, 0, 0);
                """;
            // The store holds a hash, not the sign-in id, so the row must use the same hash
            // function for the later sign-in to find it.
            command.Parameters.AddWithValue("$sign_in", SecretHash.Of("old-sign-in"));
            command.Parameters.AddWithValue("$state", PlayerStateJson.Write(state));
            command.ExecuteNonQuery();
        }

        await using var server = new ServerFixture(data);
        var player = await PlayerSession.StartAsync(server.Port, "old-sign-in");
        // Writes to the migrated row, so the upgrade is tested for saving as well as for loading.
        await player.SendAsync<CChangeAvatarResponse>(new CChangeAvatarRequest(ServerData.ValueEntities.EAvatarIcon.Icon1));

        Assert.Equal("old-sign-in", player.SignInId);
        Assert.Equal("Kept", player.Connect.User!.UserInfo!.NickName);
        Assert.Equal(state.PublicId, player.Connect.User.Identification!.PublicId);
        Assert.NotEmpty((await player.SendAsync<CFindTeamsResponse>(new CFindTeamsRequest())).Teams!);
        Assert.IsType<CLinkAccountResponse>(await player.SendAsync<CResponseHit>(new CAuthInfoRequest(ZelkorEngine.EAuthType.Meta, "token", player.SignInId, "1")));
    }

    [Fact]
    public async Task Killing_the_server_mid_write_loses_no_answered_change_and_half_applies_no_packet()
    {
        var data = ServerFixture.NewDataDirectory();
        var dll = typeof(LocalGameServer).Assembly.Location;
        // A separate process is needed because killing a server hosted in the test would end the
        // test run too. Port 0 avoids clashes with other servers.
        using var process = Process.Start(new ProcessStartInfo("dotnet", ["exec", dll, "--port", "0", "--data", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Standard error is read and dropped, since a redirected pipe that nobody empties can fill
        // up and block the server.
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var line = await process.StandardOutput.ReadLineAsync() ?? "";
        // The first output line ends in the chosen port, so everything after its last colon is
        // parsed.
        var port = int.Parse(line[(line.LastIndexOf(':') + 1)..]);

        var player = await PlayerSession.StartAsync(port);
        await player.WinLevelAsync();
        await player.WinLevelAsync();

        // Packets that change two things each keep arriving while the process is killed.
        var answered = 0;
        // Packet i adds one tutorial completion and sets the nickname to n{i}, which makes the two
        // changes comparable later. The exception raised when the server dies ends the loop
        // normally.
        var writing = Task.Run(async () =>
        {
            for (var i = 1; i <= 2000; i++)
            {
                try
                {
                    await player.SendGroupAsync(new CTutorialCompletedRequest(ETutorialType.ShuffleBooster), new CChangeNickNameRequest($"n{i}"));
                }
                catch (Exception e) when (e is not OutOfMemoryException)
                {
                    return;
                }

                // Set only after the answer has arrived, so the number cannot exceed what the
                // server confirmed.
                Volatile.Write(ref answered, i);
            }
        });
        using (var half = new System.Net.Sockets.TcpClient())
        {
            await half.ConnectAsync(System.Net.IPAddress.Loopback, port);
            // Announces 4096 bytes but sends 32, leaving the server with an unfinished frame when
            // it is killed.
            await half.GetStream().WriteAsync(RawFrames.Frame(new byte[32], announcedLength: 4096));
            var bound = Stopwatch.StartNew();
            // Waits for at least 20 answers so that the kill lands in the middle of traffic; the
            // time limit and the check on the writer keep a failure from hanging the test.
            while (Volatile.Read(ref answered) < 20 && bound.Elapsed < TimeSpan.FromSeconds(30) && !writing.IsCompleted)
            {
                await Task.Delay(5);
            }

            process.Kill(entireProcessTree: true);
            // The process must be gone before its database file is opened again.
            await process.WaitForExitAsync();
        }

        await writing;
        var confirmed = Volatile.Read(ref answered);
        Assert.True(confirmed >= 20, $"only {confirmed} packets were answered before the kill");
        Assert.Equal("ok", IntegrityCheck(data));

        await using var reopened = new ServerFixture(data);
        var again = await PlayerSession.StartAsync(reopened.Port, player.SignInId);
        var user = again.Connect.User!;
        Assert.Equal(3, user.Progress!.Level);
        Assert.Equal(2, user.Progress.CompletedLevel);
        var count = Assert.Single(user.Progress.CompletedTutorials!).CompletionsCount;
        // The count may exceed the confirmed number, because the last packet can be saved without
        // its answer getting through.
        Assert.True(count >= confirmed, $"{confirmed} packets were answered but {count} kept");
        // Proves that packets are saved whole: if 58 completions were kept, the name must be
        // "n58". A half-applied packet would leave the two apart.
        Assert.Equal($"n{count}", user.UserInfo!.NickName);
    }

    /// <summary>
    /// Returns the first row's version, so it suits only a store with a single player.
    /// </summary>
    private static long Version(string data) => (long)Scalar(data, "SELECT version FROM players;");

    private static string IntegrityCheck(string data) => (string)Scalar(data, "PRAGMA integrity_check;");

    /// <summary>
    /// Reads the first column of the first row over its own unpooled connection, so no handle on
    /// the file outlives the call.
    /// </summary>
    private static object Scalar(string data, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={Path.Combine(data, PlayerStore.FileName)};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        return command.ExecuteScalar()!;
    }
}
