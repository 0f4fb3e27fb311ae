/*
 * Covers friend requests between two real players and between a player and a generated team
 * member. The theory sends a request from a to b, lets one of them react and then reads both
 * friend lists, because a friendship is seen from two sides that must agree. The second test needs
 * no reaction, as a generated member accepts by itself, and also tries ids that cannot become
 * friends.
 */
using Selk.LocalServer.Tests.Support;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;

namespace Selk.LocalServer.Tests;

/// <summary>Friendships kept on both sides, and with the generated members of seeded teams.</summary>
public class FriendTests
{
    /// <summary>
    /// Gives an empty array when the other player is not in the list, which is how a declined or
    /// withdrawn request appears.
    /// </summary>
    private static async Task<EFriendState[]> StatesAsync(PlayerSession player, string other) =>
        (await player.SendAsync<CGetFriendsResponse>(new CGetFriendsRequest())).Friends!
            .Where(f => f.UserSocial!.EncryptedUid == other).Select(f => f.State).ToArray();

    /// <summary>
    /// The first array is what the asking player sees, the second what the asked one sees. Asking
    /// back counts as accepting, and an unanswered request shows as a different waiting state on
    /// each side.
    /// </summary>
    public static TheoryData<string, EFriendState[], EFriendState[]> Answers => new()
    {
        { "confirm", [EFriendState.Accepted], [EFriendState.Accepted] },
        { "ask back", [EFriendState.Accepted], [EFriendState.Accepted] },
        { "decline", [], [] },
        { "withdraw", [], [] },
        { "none", [EFriendState.WaitingForAcceptByAnotherUser], [EFriendState.WaitingForAcceptByCurrentUser] },
    };

    [Theory]
    [MemberData(nameof(Answers))]
    public async Task A_friend_request_and_its_answer_change_both_lists(string answer, EFriendState[] asker, EFriendState[] asked)
    {
        await using var server = new ServerFixture();
        var a = await PlayerSession.StartAsync(server.Port);
        var b = await PlayerSession.StartAsync(server.Port);
        await a.SendAsync<CRequestFriendshipResponse>(new CRequestFriendshipRequest(b.EncryptedUid));
        // b learns of the request through the answer to something unrelated: the won level's
        // modified data carries the count of pending requests.
        var pending = await b.WinLevelAsync();
        Assert.Equal(1, pending.ModifiedData!.ModifiedFriends!.LastSeenPendingFriendRequestsCount);

        // Only "withdraw" is sent by a, the asker. The last arm sends nothing and merely supplies
        // a value, so the request stays open.
        _ = answer switch
        {
            "confirm" => await b.SendAsync<CResponseHit>(new CConfirmFriendshipRequest(a.EncryptedUid)),
            "ask back" => await b.SendAsync<CResponseHit>(new CRequestFriendshipRequest(a.EncryptedUid)),
            "decline" => await b.SendAsync<CResponseHit>(new CDeclineFriendshipRequest(a.EncryptedUid)),
            "withdraw" => await a.SendAsync<CResponseHit>(new CRemoveFriendRequest(b.EncryptedUid)),
            _ => new CRemoveFriendResponse(),
        };

        Assert.Equal(asker, await StatesAsync(a, b.EncryptedUid));
        Assert.Equal(asked, await StatesAsync(b, a.EncryptedUid));
        // The connect answer carries its own friend list, so it is checked apart from the one
        // requested above. It needs no filter, since b has dealt with a alone.
        var slim = (await b.ReconnectAsync()).Connect.User!.Friends!.Friends!;
        Assert.Equal(asked, slim.Select(f => f.State).ToArray());
    }

    [Fact]
    public async Task A_generated_member_accepts_at_once_and_shows_a_stable_profile()
    {
        await using var server = new ServerFixture();
        var player = await PlayerSession.StartAsync(server.Port);
        // No player has made a team on this fresh server, so the teams found are seeded ones with
        // generated members.
        var team = (await player.SendAsync<CFindTeamsResponse>(new CFindTeamsRequest())).Teams!.First();
        var member = team.Members!.First().UserSocial!;

        await player.SendAsync<CRequestFriendshipResponse>(new CRequestFriendshipRequest(member.EncryptedUid));
        var friend = Assert.Single((await player.SendAsync<CGetFriendsResponse>(new CGetFriendsRequest())).Friends!);
        Assert.Equal((EFriendState.Accepted, member.NickName), (friend.State, friend.UserSocial!.NickName));

        var first = (await player.SendAsync<CGetUserDetailResponse>(new CGetUserDetailRequest(member.EncryptedUid))).Data!;
        var second = (await player.SendAsync<CGetUserDetailResponse>(new CGetUserDetailRequest(member.EncryptedUid))).Data!;
        // Level and wins must be equal in two separate reads, so they cannot be drawn anew per
        // request. The third pair compares the team's name with the one in the profile.
        Assert.Equal((first.Level, first.FirstAttemptWins, team.Name), (second.Level, second.FirstAttemptWins, first.Social!.TeamName));
        Assert.Null((await player.SendAsync<CGetUserDetailResponse>(new CGetUserDetailRequest("nobody"))).Data);

        // An unknown id and the player's own id both get the ordinary response, but neither adds
        // an entry, so the list still has one friend.
        await player.SendAsync<CRequestFriendshipResponse>(new CRequestFriendshipRequest("nobody"));
        await player.SendAsync<CRequestFriendshipResponse>(new CRequestFriendshipRequest(player.EncryptedUid));
        Assert.Single((await player.SendAsync<CGetFriendsResponse>(new CGetFriendsRequest())).Friends!);
    }
}
