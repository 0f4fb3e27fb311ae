/*
 * Plays levels and sends account requests through the real transport, then checks the messages and
 * answers that come back. Every test has its own server, so the count of messages sent starts from
 * nothing.
 */
using Selk.LocalServer.Tests.Support;
using ServerData;
using ServerData.Hits;
using ZelkorEngine;

namespace Selk.LocalServer.Tests;

/// <summary>Server messages, each sent once, and the small account requests.</summary>
public class ServerMessageTests
{
    [Fact]
    public async Task The_level_questionnaire_comes_once_at_level_30()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        var sent = new List<(int Level, EMessageType Type)>();
        // Wins 31 levels in a row and pairs each message with the NewLevel of the claim that
        // brought it, so a questionnaire at another level, or a second one, would show in the
        // list.
        for (var level = 1; level < 32; level++)
        {
            var claim = await player.WinLevelAsync();
            sent.AddRange(claim.ModifiedData!.Messages!.Select(m => (claim.NewLevel, m.Type)));
        }

        Assert.Equal([(30, EMessageType.LevelQuestionary)], sent.Where(s => s.Type == EMessageType.LevelQuestionary));
        // One more win must bring no message of any type.
        Assert.Empty((await player.WinLevelAsync()).ModifiedData!.Messages!);
    }

    [Fact]
    public async Task A_preset_and_a_service_restore_are_answered_and_change_nothing_the_player_sees()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        // An ordinary name and one of 40 characters go in one packet, and both must get the normal
        // response.
        var answers = await player.SendGroupAsync(new CSavePresetRequest("before the boss"), new CSavePresetRequest(new string('x', 40)));
        Assert.All(answers, a => Assert.IsType<CSavePresetResponse>(a));
        // Sent through the fixture without a player's token, since this request identifies the
        // account by service, token and id.
        var restore = await server.SendAsync(new CCancelAccountDeletionOfServiceAuthRequest(EAuthType.Google, "token", "id"));
        Assert.IsType<CCancelAccountDeletionOfServiceAuthResponse>(Assert.Single(restore.Hits));
        // The log is read as well, so that a hit without a handler is noticed there.
        Assert.DoesNotContain("No handler answers", server.Log.All, StringComparison.Ordinal);
        Assert.Equal(player.Connect.User!.Progress!.Level, (await player.ReconnectAsync()).Connect.User!.Progress!.Level);
    }
}
