using System.Diagnostics;
using Selk.LocalServer.Tests.Support;
using ServerData.Hits;

namespace Selk.LocalServer.Tests;

public class ConcurrencyAndDurabilityTests
{
    [Fact]
    public async Task Fifty_clients_at_once_each_see_only_their_own_data()
    {
        await using var server = new ServerFixture();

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
    public async Task Killing_the_server_mid_request_loses_nothing_committed()
    {
        var data = ServerFixture.NewDataDirectory();
        var dll = typeof(LocalGameServer).Assembly.Location;
        using var process = Process.Start(new ProcessStartInfo("dotnet", ["exec", dll, "--port", "0", "--data", data])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        var line = await process.StandardOutput.ReadLineAsync() ?? "";
        var port = int.Parse(line[(line.LastIndexOf(':') + 1)..]);

        var player = await PlayerSession.StartAsync(port);
        await player.WinLevelAsync();
        await player.WinLevelAsync();
        using (var half = new System.Net.Sockets.TcpClient())
        {
            await half.ConnectAsync(System.Net.IPAddress.Loopback, port);
            await half.GetStream().WriteAsync(RawFrames.Frame(new byte[32], announcedLength: 4096));
            process.Kill(entireProcessTree: true);
            await process.WaitForExitAsync();
        }

        await using var reopened = new ServerFixture(data);
        var again = await PlayerSession.StartAsync(reopened.Port, player.SignInId);
        Assert.Equal(3, again.Connect.User!.Progress!.Level);
        Assert.Equal(2, again.Connect.User.Progress.CompletedLevel);
    }
}
