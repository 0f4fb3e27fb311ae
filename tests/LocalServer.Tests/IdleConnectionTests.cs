using System.Net;
using System.Net.Sockets;
using Selk.LocalServer.Tests.Support;
using ServerData.Hits;

namespace Selk.LocalServer.Tests;

[Collection(AloneCollection.Name)]
public class IdleConnectionTests
{
    [Fact]
    public async Task Five_hundred_idle_sockets_do_not_delay_a_good_client()
    {
        await using var server = new ServerFixture();

        // The first exchange of a process pays for loading and compiling its code; that is not what is measured.
        await PlayerSession.StartAsync(server.Port);
        var idle = new List<TcpClient>();
        try
        {
            for (var i = 0; i < 500; i++)
            {
                var socket = new TcpClient();
                await socket.ConnectAsync(IPAddress.Loopback, server.Port);
                idle.Add(socket);
            }

            var player = await PlayerSession.StartAsync(server.Port);
            await player.SendAsync<CChangeNickNameResponse>(new CChangeNickNameRequest("Prompt"));

            // Had the idle sockets held the answering slots, the good client would only have been served once the
            // server gave up on them and closed them: they must all still be open, with nothing to read.
            Assert.NotNull(player.Connect.User);
            Assert.All(idle, socket => Assert.False(socket.Client.Poll(0, SelectMode.SelectRead), "an idle socket was closed before the good client was served"));
        }
        finally
        {
            idle.ForEach(socket => socket.Dispose());
        }
    }
}
