/*
 * Checks how the server answers requests it cannot or must not carry out: broken frames, bad
 * tokens, missing handlers and failures inside a group. Broken frames are built as raw bytes by
 * Build and sent with RawFrames, while the other tests send real hits through the fixture or a
 * PlayerSession. What was kept is read through a reconnect, since the answers alone do not show
 * the stored state. The last test searches the log and the stored files for the player's
 * credentials.
 */
using ZelkorEngine.Logger;
using Selk.LocalServer.Tests.Support;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ZelkorEngine;

namespace Selk.LocalServer.Tests;

public class ErrorAnswerTests
{
    /// <summary>
    /// Rows carry a name that Build turns into bytes. A new row therefore needs its own arm there,
    /// or Build throws.
    /// </summary>
    public static TheoryData<string, Type> BadFrames => new()
    {
        { "garbage payload", typeof(CErrorResponse) },
        { "text that is not JSON", typeof(CErrorResponse) },
        { "a hit of an unknown type", typeof(CErrorResponse) },
        { "a response sent as a request", typeof(CErrorResponse) },
        { "a truncated frame", typeof(CErrorResponse) },
        { "a frame over the size bound", typeof(CErrorResponse) },
        { "another data version", typeof(CBadGameVersionResponse) },
    };

    /// <summary>
    /// Each arm breaks one thing. The truncated frame announces 160 bytes but holds 10, and the
    /// oversized one announces 64 * 1024 * 1024 = 67,108,864 bytes and sends none, so the answer
    /// must come from the announced length alone. The unknown type is a real .NET class that is not
    /// a hit. The version case has valid JSON, which leaves the version number as the only fault.
    /// </summary>
    private static byte[] Build(string kind) => kind switch
    {
        "garbage payload" => RawFrames.Frame([1, 2, 3, 4, 5]),
        "text that is not JSON" => RawFrames.Frame(RawFrames.PackedText("{\"Hits\":[{oops")),
        "a hit of an unknown type" => RawFrames.Frame(RawFrames.PackedText(
            "{\"Hits\":[{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"HitType\":100}]}")),
        "a response sent as a request" => RawFrames.Frame(RawFrames.PackedText(
            "{\"Hits\":[{\"$type\":\"ServerData.Hits.CAdSeenResponse, ZelkorGames.Selk.ServerData\",\"HitType\":136}]}")),
        "a truncated frame" => RawFrames.Frame(new byte[10], announcedLength: 160),
        "a frame over the size bound" => RawFrames.Frame([], announcedLength: 64 * 1024 * 1024),
        "another data version" => RawFrames.Frame(RawFrames.PackedText("{}"), version: 99),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };

    [Theory]
    [MemberData(nameof(BadFrames))]
    public async Task A_bad_frame_gets_a_status_answer_and_the_server_keeps_serving(string kind, Type expected)
    {
        await using var server = new ServerFixture();

        var answer = await RawFrames.ExchangeAsync(server.Port, Build(kind));

        Assert.IsType(expected, Assert.Single(answer.Hits));
        // A complete sign-in on the same server shows that the bad frame did not stop it.
        Assert.NotNull((await PlayerSession.StartAsync(server.Port)).Connect.User);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("not-a-token")]
    public async Task A_missing_or_wrong_token_refuses_the_whole_group(string? token)
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);

        // The first hit has the valid token and the second the one under test, so a check of the
        // first hit alone would let the group through.
        var answer = await server.SendAsync(
            ServerFixture.Stamp(new CChangeNickNameRequest("Hacked"), player.Token),
            ServerFixture.Stamp(new CChangeAvatarRequest(ServerData.ValueEntities.EAvatarIcon.Icon1), token));

        Assert.IsType<CInvalidAuthResponse>(Assert.Single(answer.Hits));
        // The nickname belongs to the correctly stamped hit. It must still be unset, which shows
        // that nothing in a refused group is applied.
        Assert.Null((await player.ReconnectAsync()).Connect.User!.UserInfo!.NickName);
    }

    [Fact]
    public async Task A_request_without_a_handler_gets_the_empty_answer_of_its_class_and_a_warning()
    {
        await using var server = new ServerFixture(withoutHandlers: [typeof(CMarkLiveEventAsSeenRequest)]);
        var player = await PlayerSession.StartAsync(server.Port);

        var answers = await player.SendGroupAsync(new CMarkLiveEventAsSeenRequest(ELiveEventId.Racing), new CChangeNickNameRequest("Kept"));

        // Answers keep the order of the requests, and the request after the unhandled one is still
        // carried out.
        Assert.IsType<CMarkLiveEventAsSeenResponse>(answers[0]);
        Assert.IsType<CChangeNickNameResponse>(answers[1]);
        Assert.Contains(server.Log.Lines, l => l.Level == ELogLevel.Warning && l.Text.Contains(nameof(CMarkLiveEventAsSeenRequest)));
        Assert.Equal("Kept", (await player.ReconnectAsync()).Connect.User!.UserInfo!.NickName);
    }

    [Fact]
    public async Task A_group_that_fails_part_way_keeps_none_of_its_changes()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);

        // The failing request comes last, so the nickname and the started level have already been
        // handled when the group fails and must be undone.
        var answers = await player.SendGroupAsync(
            new CChangeNickNameRequest("Half"),
            new CStartLevelRequest([], 0, false, Guid.NewGuid().ToString()),
            new CInternalErrorRequest());

        Assert.IsType<CErrorResponse>(Assert.Single(answers));
        var user = (await player.ReconnectAsync()).Connect.User!;
        Assert.Null(user.UserInfo!.NickName);
        Assert.Null(user.ActiveLevel!.LevelInfo);
    }

    [Fact]
    public async Task Neither_the_sign_in_id_nor_the_token_reaches_the_log_or_the_store_file()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        await player.SendGroupAsync(new CFetchLiveEventsRequest());
        await server.SendAsync(new CRefreshTokenRequest(player.SignInId, "wrong"));
        // The server is stopped before its files are read, so that it is no longer writing to
        // them.
        await server.Server.StopAsync();

        // Files are compared as hex because they may be binary: a secret starting with "ab" would
        // show up as "6162". Only files directly in the data folder are read.
        var stored = string.Concat(Directory.GetFiles(server.DataDirectory).Select(f => Convert.ToHexString(File.ReadAllBytes(f))));
        foreach (var secret in new[] { player.SignInId, player.Token })
        {
            Assert.DoesNotContain(secret, server.Log.All);
            Assert.DoesNotContain(Convert.ToHexString(System.Text.Encoding.UTF8.GetBytes(secret)), stored);
        }
    }
}
