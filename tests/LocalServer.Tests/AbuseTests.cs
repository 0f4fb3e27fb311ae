/*
 * Sends a local server packets that ask for too much or name ids it does not know, and checks that
 * they are answered without harm to another player. Each abuse case starts its own server with two
 * players: an honest one whose state is compared before and after, and an abuser whose session
 * goes to the branch picked by the case's name. State is read back by reconnecting, because a
 * session's connect answer shows only what held when it was made. The second theory sends
 * hand-written JSON and inspects the server's log instead.
 */
using Selk.LocalServer.Tests.Support;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;
using ZelkorEngine.Tcp;

namespace Selk.LocalServer.Tests;

public class AbuseTests
{
    /// <summary>
    /// Appended to a class name in the hand-written packets, so that their $type member is
    /// qualified with the assembly.
    /// </summary>
    private const string TypeSuffix = ", ZelkorGames.Selk.ServerData";

    /// <summary>
    /// Each text must match a case label in AbuseAsync exactly; one without a branch ends in the
    /// exception of the default case.
    /// </summary>
    public static TheoryData<string> Abuses => new()
    {
        "257 hits in one packet",
        "300 connects in one packet",
        "an answer over the frame limit",
        "standalone rewards of any id",
        "global variables of any id",
        "advert rewards without adverts",
        "tutorials, avatars, frames, badges and services of any id",
    };

    [Theory]
    [MemberData(nameof(Abuses))]
    public async Task An_abuse_gets_its_answer_and_changes_nothing_of_an_honest_player(string abuse)
    {
        await using var server = new ServerFixture();
        var honest = await PlayerSession.StartAsync(server.Port);
        // Gives the snapshot a nickname and a variable of the player's own, so that a reset to
        // starting values would show as a difference.
        await honest.SendGroupAsync(
            new CChangeNickNameRequest("Honest"), new CSetGlobalVariableRequest(new CGlobalVariableDto(EGlobalVariable.FbLike, true)));
        // The first connect answer predates both changes, so the snapshot has to come from a new
        // one.
        honest = await honest.ReconnectAsync();
        var before = Snapshot(honest.Connect.User!);
        var abuser = await PlayerSession.StartAsync(server.Port);

        await AbuseAsync(abuse, server, abuser);

        // The honest player is answered right after, and finds everything as it was.
        var again = await honest.ReconnectAsync();
        Assert.Equal(before, Snapshot(again.Connect.User!));
    }

    private static async Task AbuseAsync(string abuse, ServerFixture server, PlayerSession abuser)
    {
        switch (abuse)
        {
            case "257 hits in one packet":
            {
                // 256 hits are the most this test expects to be answered one by one; with one
                // more, the whole packet gets a single error.
                var full = await abuser.SendGroupAsync(Many(256, _ => new CChangeNickNameRequest("Full")));
                Assert.Equal(256, full.Length);
                var over = await abuser.SendGroupAsync(Many(257, _ => new CChangeNickNameRequest("Over")));
                Assert.IsType<CErrorResponse>(Assert.Single(over));
                // Still "Full", so a refused packet applies none of its hits, not even the first
                // 256.
                Assert.Equal("Full", (await abuser.ReconnectAsync()).Connect.User!.UserInfo!.NickName);
                break;
            }

            case "300 connects in one packet":
            {
                // Connects go through the server fixture rather than a player's session; the null
                // stands where a known player's sign-in id would go.
                var answer = await server.SendAsync(Enumerable.Range(0, 300)
                    .Select(_ => (IHit)new CConnectRequest(new CAuthDataRequestDto(null, "d"), null, null, null, false)).ToArray());
                Assert.IsType<CErrorResponse>(Assert.Single(answer.Hits));
                break;
            }

            case "an answer over the frame limit":
            {
                // A full set of long variables makes each connect answer about 64 KB; 48 of them pass 2 MiB.
                var value = new string('v', 1024);
                // None is left out because the server does not store it, as the case on global
                // variables shows. Keeping this packet separate from the connects lets the
                // variables be stored before they are read.
                var set = Enum.GetValues<EGlobalVariable>().Where(id => id != EGlobalVariable.None)
                    .Select(id => new CSetGlobalVariableRequest(new CGlobalVariableDto(id, value))).ToArray();
                // Were any of these writes refused, the connect answers would be smaller and might
                // not reach the limit.
                Assert.All(await abuser.SendGroupAsync(set), hit => Assert.IsType<CSetGlobalVariableResponse>(hit));
                // 48 answers of about 64 KB make roughly 3 MB, while 48 hits stay far below the
                // 257 refused for their number, so it is the answer's size that is tested.
                var answer = await server.SendAsync(Enumerable.Range(0, 48)
                    .Select(_ => (IHit)new CConnectRequest(new CAuthDataRequestDto(abuser.SignInId, "d"), null, null, null, false)).ToArray());
                Assert.IsType<CErrorResponse>(Assert.Single(answer.Hits));

                // The connects were rolled back with the answer, so the session's token still holds.
                Assert.IsType<CChangeNickNameResponse>(Assert.Single(await abuser.SendGroupAsync(new CChangeNickNameRequest("Kept"))));
                break;
            }

            case "standalone rewards of any id":
            {
                // Even i gives 2, 4, up to 200 and odd i gives -1, -3, down to -199, so no id
                // repeats and a refusal cannot be put down to a second claim.
                var claims = Many(200, i => new CClaimStandaloneRewardRequest((EStandaloneRewardId)(i % 2 == 0 ? i + 2 : -i)));
                Assert.All(await abuser.SendGroupAsync(claims), hit => Assert.IsType<CClaimStandaloneRewardResponse>(hit));
                abuser = await abuser.ReconnectAsync();
                // 500 is the balance before any reward, so 200 answered claims have paid nothing.
                Assert.Equal(500, HardCurrency(abuser.Connect.User!));
                // One real reward claimed twice in the same packet: both claims are answered, but
                // the balance grows by 50 once, from 500 to 550.
                var once = await abuser.SendGroupAsync(
                    new CClaimStandaloneRewardRequest(EStandaloneRewardId.FacebookLike),
                    new CClaimStandaloneRewardRequest(EStandaloneRewardId.FacebookLike));
                Assert.Equal(2, once.Length);
                Assert.Equal(550, HardCurrency((await abuser.ReconnectAsync()).Connect.User!));
                break;
            }

            case "global variables of any id":
            {
                // The ids run from 1058 (i = 1) to 199058 (i = 199) in steps of 1000; the entry
                // for i = 0 is replaced by None below.
                var writes = Many(200, i => new CSetGlobalVariableRequest(new CGlobalVariableDto((EGlobalVariable)(58 + i * 1000), "x")));
                writes[0] = new CSetGlobalVariableRequest(new CGlobalVariableDto(EGlobalVariable.None, "x"));
                Assert.All(await abuser.SendGroupAsync(writes), hit => Assert.IsType<CSetGlobalVariableResponse>(hit));
                // The writes got their normal response type, so only reading the player back shows
                // that none was stored.
                Assert.Empty((await abuser.ReconnectAsync()).Connect.User!.GlobalVariables!.GlobalVariables!);
                break;
            }

            case "advert rewards without adverts":
            {
                // Ten claims with no advert reported are answered in the usual type and leave the
                // balance at 500.
                Assert.All(
                    await abuser.SendGroupAsync(Many(10, _ => new CClaimAdRewardRequest())),
                    hit => Assert.IsType<CClaimAdRewardResponse>(hit));
                abuser = await abuser.ReconnectAsync();
                Assert.Equal(500, HardCurrency(abuser.Connect.User!));
                // The order within the packet counts: the advert is reported first, then claimed
                // twice, and the two claims together add 100.
                await abuser.SendGroupAsync(new CAdSeenRequest(0.01), new CClaimAdRewardRequest(), new CClaimAdRewardRequest());
                Assert.Equal(600, HardCurrency((await abuser.ReconnectAsync()).Connect.User!));
                break;
            }

            case "tutorials, avatars, frames, badges and services of any id":
            {
                // Casting a number to an enum is not checked in C#, so these requests carry ids
                // that the server has to judge for itself.
                var answers = await abuser.SendGroupAsync(
                    new CTutorialCompletedRequest((ETutorialType)123_456),
                    new CChangeAvatarRequest((EAvatarIcon)123_456),
                    new CChangeFrameRequest((EFrameIcon)123_456),
                    new CChangeBadgeRequest((EBadge)123_456),
                    new CLinkAccountRequest(abuser.SignInId, (EAuthType)123_456, null, null, false));
                Assert.Equal(5, answers.Length);
                Assert.DoesNotContain(answers, hit => hit.HitId < 100);
                var user = (await abuser.ReconnectAsync()).Connect.User!;
                // A new player has completed no tutorial and chosen no icon, so empty and default
                // values mean that the unknown ids were not saved.
                Assert.Empty(user.Progress!.CompletedTutorials!);
                Assert.Equal(default, user.UserInfo!.AvatarIcon);
                Assert.Equal(default, user.UserInfo.FrameIcon);
                Assert.Equal(default, user.UserInfo.Badge);
                break;
            }

            // Makes a name added to Abuses without a branch fail, where it would otherwise pass
            // without testing anything.
            default:
                throw new ArgumentOutOfRangeException(nameof(abuse), abuse, null);
        }
    }

    /// <summary>
    /// Each row holds a label for the test's name, the member the log has to mention, and a packet
    /// whose value does not fit that member's type. Values marked SECRET stand for credentials that
    /// must not reach the log.
    /// </summary>
    public static TheoryData<string, string, string> UnreadableMembers => new()
    {
        {
            "a 100 KB value", "IconId",
            Hit(nameof(CChangeAvatarRequest), EHit.ChangeAvatarRequest, "\"IconId\":\"" + new string('A', 100_000) + "\"")
        },
        {
            "a token in a member of another type", "BattlePassTokensCount",
            Hit(nameof(CSuccessGoodsSortLevelRequest), EHit.SuccessGoodsSortRequest, "\"BattlePassTokensCount\":\"SECRET-token-1\"")
        },
        {
            "a sign-in id where its record belongs", "Auth",
            Hit(nameof(CConnectRequest), EHit.ConnectRequest, "\"Auth\":\"SECRET-sign-in-1\"")
        },
        {
            "a sign-in id of another type", "UserAuthUid",
            Hit(nameof(CRefreshTokenRequest), EHit.RefreshTokenRequest, "\"UserAuthUid\":{\"x\":\"SECRET-sign-in-2\"}")
        },
    };

    [Theory]
    [MemberData(nameof(UnreadableMembers))]
    public async Task An_unreadable_member_is_logged_by_name_with_a_cut_value_and_never_a_secret(string _, string member, string json)
    {
        await using var server = new ServerFixture();

        // Sent as a raw frame because the typed request classes could not hold a value of the
        // wrong type.
        var answer = await RawFrames.ExchangeAsync(server.Port, RawFrames.Frame(RawFrames.PackedText(json)));

        Assert.IsType<CErrorResponse>(Assert.Single(answer.Hits));
        var line = Assert.Single(server.Log.Lines, l => l.Text.Contains("could not be read")).Text;
        Assert.Contains(member, line);
        // Searches the whole log, not just the line found above, so a secret repeated by another
        // message also fails the test.
        Assert.DoesNotContain("SECRET", server.Log.All);
        // A run of 201 letters must not appear, so at most 200 characters of the 100,000 may be
        // logged in one piece.
        Assert.DoesNotContain(new string('A', 201), server.Log.All);
        Assert.True(line.Length < 1000, $"a line of {line.Length} characters");
    }

    /// <summary>
    /// Wraps one hit in a packet; doubled braces come out as single ones. The members text is
    /// inserted as it is, so callers must pass valid JSON with its own quotes.
    /// </summary>
    private static string Hit(string type, EHit id, string members) =>
        $"{{\"Hits\":[{{\"$type\":\"ServerData.Hits.{type}{TypeSuffix}\",\"HitType\":{(int)id},{members}}}]}}";

    /// <summary>
    /// Calls make with 0 up to count - 1 and builds the array at once, which lets a case replace
    /// single entries before sending.
    /// </summary>
    private static CCommTokenBasedRequest[] Many(int count, Func<int, CCommTokenBasedRequest> make) =>
        Enumerable.Range(0, count).Select(make).ToArray();

    /// <summary>
    /// Single makes a missing or doubled currency entry fail the test instead of being read as some
    /// balance.
    /// </summary>
    private static int HardCurrency(CUserDto user) =>
        user.ValueEntities!.Entities!.OfType<CConsumableOwnedValueEntityDto>().Single(e => e.Id == EValueEntity.HardCurrency).Count;

    /// <summary>
    /// Flattens the compared state into one string, so equality goes by value and a failure shows
    /// both states. Only what is listed here is protected: a new field has to be added to be
    /// compared. The order of variables and rewards counts too.
    /// </summary>
    private static string Snapshot(CUserDto user) =>
        string.Join(
            "|",
            user.Identification!.PublicId,
            user.Progress!.Level,
            HardCurrency(user),
            user.UserInfo!.NickName,
            string.Join(",", user.GlobalVariables!.GlobalVariables!.Select(v => $"{v.Id}={v.StringValue}")),
            string.Join(",", user.ClaimedStandaloneRewards!.ClaimedRewards!));
}
