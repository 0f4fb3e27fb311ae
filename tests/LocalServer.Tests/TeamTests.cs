/*
 * Drives teams through the protocol with two or three players on one server. Most tests begin with
 * TwoInATeamAsync, which brings a leader and a member to level 20 and joins them. One player's
 * action is then looked for in the next block the other receives, as a refresh brings only what is
 * new to that player. State that must last is checked by reconnecting, because a session's Connect
 * does not change. Each test has its own server, so team names and purses never clash between
 * tests.
 */
using Selk.LocalServer.Tests.Support;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Tests;

/// <summary>Teams between players of this server and with the generated members of seeded teams.</summary>
public class TeamTests
{
    /// <summary>
    /// Fails if the block doesn't hold the entity exactly once, so use it only where the purse is
    /// known to be in the answer.
    /// </summary>
    private static int Count(CModifiedUserDataDto block, EValueEntity id) =>
        block.Entities!.OfType<CConsumableOwnedValueEntityDto>().Single(e => e.Id == id).Count;

    /// <summary>
    /// Level 20 is the level at which teams unlock; a player below it is refused with
    /// InsufficientLevel.
    /// </summary>
    private static async Task<PlayerSession> TeamPlayerAsync(ServerFixture server)
    {
        var player = await PlayerSession.StartAsync(server.Port);
        await player.ReachLevelAsync(20);
        return player;
    }

    private static async Task<(PlayerSession Leader, PlayerSession Member, CTeamDto Team)> TwoInATeamAsync(ServerFixture server, string name)
    {
        var leader = await TeamPlayerAsync(server);
        var member = await TeamPlayerAsync(server);
        // The last argument opens the team to the public, so the join below succeeds at once; with
        // false it would only leave a request.
        var created = await leader.SendAsync<CCreateTeamResponse>(new CCreateTeamRequest(name, "We play", ETeamLogo.Icon3, 20, true));
        var joined = await member.SendAsync<CJoinTeamResponse>(new CJoinTeamRequest(created.Team!.Uid));
        Assert.NotNull(joined.Team);

        // As the client does after a join: the first block brings the whole team, later ones what changed.
        var first = await member.SendAsync<CRefreshTeamResponse>(new CRefreshTeamRequest());
        // This refresh also uses up the member's first full block. Without it, a later test step
        // would find the whole team where it expects only changes.
        Assert.Equal(2, first.ModifiedUserData!.ModifiedTeam!.NewTeam!.Members!.Length);
        return (leader, member, created.Team);
    }

    [Fact]
    public async Task Two_players_form_a_team_chat_and_pass_a_life_through_the_bank()
    {
        await using var server = new ServerFixture();
        // The returned team is the one from the creation answer, before the join, so it still has
        // the leader as its only member.
        var (leader, member, team) = await TwoInATeamAsync(server, "Otters");
        Assert.Equal(ETeamMemberRole.Leader, team.Members!.Single().Role);

        // The leader learns of the join through changes: the new member among the modified ones,
        // and a join event.
        var seen = (await leader.SendAsync<CRefreshTeamResponse>(new CRefreshTeamRequest())).ModifiedUserData!.ModifiedTeam!;
        Assert.Contains(seen.ModifiedMembers!, m => m.UserSocial!.EncryptedUid == member.EncryptedUid);
        Assert.Contains(seen.NewEvents!, e => e is CMemberJoinEventDto);

        await leader.SendAsync<CSendTeamChatMessageResponse>(new CSendTeamChatMessageRequest("Hello team"));
        var chat = (await member.SendAsync<CRefreshTeamResponse>(new CRefreshTeamRequest())).ModifiedUserData!.ModifiedTeam!;
        Assert.Equal("Hello team", Assert.Single(chat.NewEvents!.OfType<CMessageEventDto>()).Message);
        // The second refresh must bring no events, as the message was already delivered by the
        // first.
        var again = (await member.SendAsync<CRefreshTeamResponse>(new CRefreshTeamRequest())).ModifiedUserData!.ModifiedTeam!;
        Assert.Empty(again.NewEvents!);

        var asked = await member.SendAsync<CRequestFreeLiveResponse>(new CRequestFreeLiveRequest());
        Assert.True(asked.LastFreeLiveRequestTimeInMs > 0);
        // The member's request for a life reaches the leader as a new live request, whose Uid is
        // needed to answer it.
        var request = Assert.Single((await leader.SendAsync<CRefreshTeamResponse>(new CRefreshTeamRequest())).ModifiedUserData!.ModifiedTeam!.NewLiveRequests!);
        Assert.Equal(member.EncryptedUid, request.TargetMemberEncryptedUid);

        const int before = 500 - 100; // the starting purse less the creation price
        var sent = await leader.SendAsync<CSendFreeLiveResponse>(new CSendFreeLiveRequest(request.Uid));
        // Sending a life pays the sender 5 hard currency: 500 - 100 + 5 = 405.
        Assert.Equal(before + 5, Count(sent.ModifiedData!, EValueEntity.HardCurrency));
        // A second life for the same request is accepted as a call but changes nothing, so the
        // reward can't be collected twice.
        var twice = await leader.SendAsync<CSendFreeLiveResponse>(new CSendFreeLiveRequest(request.Uid));
        Assert.Empty(twice.ModifiedData!.EntityModifications!);

        // The sent life waits in the bank and is read from a new connect answer; it counts only
        // when the member claims it by its own uid.
        member = await member.ReconnectAsync();
        var banked = Assert.Single(member.Connect.User!.LivesBank!.LivesInBank!);
        var claimed = await member.SendAsync<CClaimFreeLiveResponse>(new CClaimFreeLiveRequest(banked.LiveUid));
        Assert.Contains(claimed.ModifiedData!.EntityModifications!, m => m.Source == EEntityModificationSource.FreeLives);
        // Claiming the same life again must grant nothing and, unlike the repeated sending above,
        // carry an error message.
        var claimedTwice = await member.SendAsync<CClaimFreeLiveResponse>(new CClaimFreeLiveRequest(banked.LiveUid));
        Assert.Empty(claimedTwice.ModifiedData!.EntityModifications!);
        Assert.NotNull(claimedTwice.ModifiedData.ErrorMessage);
    }

    [Fact]
    public async Task Every_block_of_a_member_carries_the_team_and_a_player_in_none_gets_none()
    {
        await using var server = new ServerFixture();
        var (_, member, _) = await TwoInATeamAsync(server, "Keepers");
        // Has no team, and so shows that the team part stays null for such a player.
        var loner = await PlayerSession.StartAsync(server.Port);

        var claim = await member.WinLevelAsync();
        var avatar = await member.SendAsync<CChangeAvatarResponse>(new CChangeAvatarRequest(EAvatarIcon.Icon2));
        Assert.NotNull(claim.ModifiedData!.ModifiedTeam);
        // The member stood at 20 and has just won a level, so the block must show 21, and no other
        // member as changed.
        Assert.Equal(21, Assert.Single(claim.ModifiedData.ModifiedTeam!.ModifiedMembers!).Level);
        Assert.Null((await loner.WinLevelAsync()).ModifiedData!.ModifiedTeam);

        var reconnected = await member.ReconnectAsync();
        Assert.Equal(2, reconnected.Connect.User!.Team!.Members!.Length);
        Assert.Equal(20, reconnected.Connect.User.Unlocks!.TeamsUnlockLevel);
    }

    /// <summary>
    /// The first string only explains a failure. The second is the action, with an optional team
    /// name after a colon: "create:ab" becomes the action "create" and the name "ab". OTTERS is
    /// refused because the team Otters exists and case does not count.
    /// </summary>
    public static TheoryData<string, string, ETeamError> Refusals => new()
    {
        { "member kicks the leader", "kick", ETeamError.InsufficientRights },
        { "member edits the team", "edit", ETeamError.InsufficientRights },
        { "taken name, other case", "create:OTTERS", ETeamError.NameUnavailable },
        { "name too short", "create:ab", ETeamError.InvalidTeamInfo },
        { "banned character", "create:Ot'ters", ETeamError.InvalidTeamInfo },
        { "already in a team", "create-member:Another", ETeamError.UserAlreadyInTeam },
        { "below the unlock level", "create-new:Fresh", ETeamError.InsufficientLevel },
        { "no such team to join", "join-unknown", ETeamError.CantJoinTeam },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task A_refused_team_request_answers_its_team_error_and_keeps_the_team_on_the_client(string why, string action, ETeamError expected)
    {
        await using var server = new ServerFixture();
        var (leader, member, team) = await TwoInATeamAsync(server, "Otters");
        var parts = action.Split(':');
        // The action also decides who asks. "create" uses a third player at level 20 without a
        // team, "create-member" the member, and "create-new" a player fresh from sign-in, so that
        // each request fails for the expected reason and not for another. Anything else falls to
        // the join of an unknown team.
        CResponseHit answer = parts[0] switch
        {
            "kick" => await member.SendAsync<CResponseHit>(new CKickClamMemberRequest(leader.EncryptedUid)),
            "edit" => await member.SendAsync<CResponseHit>(new CEditTeamRequest("Renamed", "", ETeamLogo.Icon1, 20, true)),
            "create" => await (await TeamPlayerAsync(server)).SendAsync<CResponseHit>(new CCreateTeamRequest(parts[1], "", ETeamLogo.Icon1, 20, true)),
            "create-member" => await member.SendAsync<CResponseHit>(new CCreateTeamRequest(parts[1], "", ETeamLogo.Icon1, 20, true)),
            "create-new" => await (await PlayerSession.StartAsync(server.Port)).SendAsync<CResponseHit>(new CCreateTeamRequest(parts[1], "", ETeamLogo.Icon1, 20, true)),
            _ => await (await TeamPlayerAsync(server)).SendAsync<CResponseHit>(new CJoinTeamRequest("no-such-team")),
        };

        var error = Assert.IsType<CTeamErrorResponse>(answer);
        // Assert.True is used in place of Assert.Equal so that the failure message names the row.
        Assert.True(expected == error.Error, why);
        // In these three cases the asker is the team's member, so the error must still carry the
        // team; the other askers have none to carry.
        if (parts[0] is "kick" or "edit" or "create-member")
        {
            Assert.NotNull(error.ModifiedUserData!.ModifiedTeam);
        }

        // Read anew by the leader, to show that the refused request neither renamed the team nor
        // removed anyone.
        var kept = (await leader.ReconnectAsync()).Connect.User!.Team!;
        Assert.Equal(("Otters", 2), (kept.Name, kept.Members!.Length));
        Assert.Equal(team.Uid, kept.Uid);
    }

    [Fact]
    public async Task A_leader_kicks_and_the_kicked_player_learns_it_at_the_next_block()
    {
        await using var server = new ServerFixture();
        var (leader, member, _) = await TwoInATeamAsync(server, "Kickers");
        var kick = await leader.SendAsync<CKickClamMemberResponse>(new CKickClamMemberRequest(member.EncryptedUid));
        // The leader sees the removal in the answer to the kick itself.
        Assert.Contains(member.EncryptedUid, kick.ModifiedUserData!.ModifiedTeam!.RemovedMembers!);

        // The member is told nothing directly; its next ordinary block simply comes without a
        // team, and so does the next sign-in.
        Assert.Null((await member.WinLevelAsync()).ModifiedData!.ModifiedTeam);
        Assert.Null((await member.ReconnectAsync()).Connect.User!.Team);
    }

    [Fact]
    public async Task A_closed_team_asks_for_approval_and_the_leader_admits_the_candidate()
    {
        await using var server = new ServerFixture();
        var leader = await TeamPlayerAsync(server);
        var candidate = await TeamPlayerAsync(server);
        // The final false makes the team closed, so joining needs the leader's consent.
        var team = (await leader.SendAsync<CCreateTeamResponse>(new CCreateTeamRequest("Closed Doors", "", ETeamLogo.Icon1, 20, false))).Team!;

        // A null team in the join answer means that the request is waiting, not that it failed;
        // the team's uid then appears among the candidate's awaiting memberships.
        Assert.Null((await candidate.SendAsync<CJoinTeamResponse>(new CJoinTeamRequest(team.Uid))).Team);
        Assert.Equal(team.Uid, Assert.Single((await candidate.ReconnectAsync()).Connect.User!.UsersTeam!.TeamsWithAwaitingMemberships!));
        var asked = (await leader.SendAsync<CRefreshTeamResponse>(new CRefreshTeamRequest())).ModifiedUserData!.ModifiedTeam!;
        // The field is called UserPublicId but holds the EncryptedUid, which is also what the
        // accept request takes.
        Assert.Equal(candidate.EncryptedUid, Assert.Single(asked.NewMemberRequests!).UserPublicId);

        await leader.SendAsync<CAcceptTeamMemberResponse>(new CAcceptTeamMemberRequest(candidate.EncryptedUid, true));
        var user = (await candidate.ReconnectAsync()).Connect.User!;
        Assert.Equal(team.Uid, user.Team!.Uid);
        // Admission must clear the waiting entry as well as set the team, or the candidate would
        // be both a member and an applicant.
        Assert.Empty(user.UsersTeam!.TeamsWithAwaitingMemberships!);
    }

    [Fact]
    public async Task A_lone_player_finds_a_seeded_team_and_swaps_lives_with_its_generated_members()
    {
        await using var server = new ServerFixture();
        var player = await TeamPlayerAsync(server);
        var proposed = (await player.SendAsync<CFindTeamsResponse>(new CFindTeamsRequest())).Teams!;
        Assert.NotEmpty(proposed);
        // Chosen so that the join can succeed at once: open to the public, and asking for no more
        // than the player's level 20.
        var open = proposed.First(t => t.OpenForPublic && t.RequiredLevel <= 20);
        // Searches by the first four letters in lower case, so the search has to match part of a
        // name and ignore case. The two answers hold separate objects, hence the comparison by
        // Uid.
        Assert.Contains(open, (await player.SendAsync<CFindTeamResponse>(new CFindTeamRequest(open.Name![..4].ToLowerInvariant()))).Teams!, new UidComparer());

        var joined = (await player.SendAsync<CJoinTeamResponse>(new CJoinTeamRequest(open.Uid))).Team!;
        // A seeded team comes with live requests from its generated members; First fails if there
        // are none.
        var theirs = joined.LiveRequests!.First();
        var hard = Count((await player.SendAsync<CSendFreeLiveResponse>(new CSendFreeLiveRequest(theirs.Uid))).ModifiedData!, EValueEntity.HardCurrency);
        // The purse at sign-in, before the wins up to level 20, is the base, so the 5 is the whole
        // change since then.
        Assert.Equal(5, hard - player.Connect.User!.ValueEntities!.Entities!.OfType<CConsumableOwnedValueEntityDto>().Single(e => e.Id == EValueEntity.HardCurrency).Count);

        var asked = await player.SendAsync<CRequestFreeLiveResponse>(new CRequestFreeLiveRequest());
        // The generated members answer a request at once, and the same answer already shows five
        // lives in the bank.
        Assert.Equal(5, asked.ModifiedData!.LivesInBank!.Length);
        // Asking again straight away must not count as a new request: the time stays the same and
        // the bank still holds five.
        var tooSoon = await player.SendAsync<CRequestFreeLiveResponse>(new CRequestFreeLiveRequest());
        Assert.Equal(asked.LastFreeLiveRequestTimeInMs, tooSoon.LastFreeLiveRequestTimeInMs);
        Assert.Equal(5, tooSoon.ModifiedData!.LivesInBank!.Length);
    }

    [Fact]
    public async Task A_failure_inside_a_team_exchange_leaves_neither_player_half_done()
    {
        await using var server = new ServerFixture();
        var (leader, member, _) = await TwoInATeamAsync(server, "Atomic");
        await member.SendAsync<CRequestFreeLiveResponse>(new CRequestFreeLiveRequest());
        var request = Assert.Single((await leader.SendAsync<CRefreshTeamResponse>(new CRefreshTeamRequest())).ModifiedUserData!.ModifiedTeam!.NewLiveRequests!);

        // The life is sent and the failure follows in the same packet. The packet must be undone
        // as a whole, so a single error comes back in place of two answers.
        var answer = await leader.SendGroupAsync(new CSendFreeLiveRequest(request.Uid), new CInternalErrorRequest());
        Assert.IsType<CErrorResponse>(Assert.Single(answer));

        // Both sides are checked: the member's bank is empty, and the request still stands without
        // a sender.
        Assert.Empty((await member.ReconnectAsync()).Connect.User!.LivesBank!.LivesInBank!);
        var team = (await leader.ReconnectAsync()).Connect.User!.Team!;
        Assert.Empty(Assert.Single(team.LiveRequests!).LiveSenders!);
    }

    [Fact]
    public async Task The_leaderboards_read_as_the_client_reads_them_and_stay_in_order()
    {
        await using var server = new ServerFixture();
        // The semicolon in the name is deliberate: in the leaderboard it must come back as a
        // space, "Board Line", so that it can't break up the text the client parses.
        var (leader, _, team) = await TwoInATeamAsync(server, "Board;Line");
        var first = await leader.SendAsync<CGetTeamLeaderboardsDataResponse>(new CGetTeamLeaderboardsDataRequest());
        var second = await leader.SendAsync<CGetTeamLeaderboardsDataResponse>(new CGetTeamLeaderboardsDataRequest());
        // With nothing changed in between, both answers must be identical text, order included.
        Assert.Equal(first.Global, second.Global);
        var teams = CLeaderboardTextParser.ParseTeams(first.Global);
        // The seeded teams and the one made here: 12 + 1 = 13.
        Assert.Equal(SeededTeamCount + 1, teams.Count);
        var ours = Assert.Single(teams, t => t.TeamUid == team.Uid);
        // The points are the sum of the members' levels, 20 + 20 = 40.
        Assert.Equal((40, 2, "Board Line"), (ours.Points, ours.MembersCount, ours.TeamName));

        var players = CLeaderboardTextParser.ParseUsers((await leader.SendAsync<CGetUserLeaderboardsDataResponse>(new CGetUserLeaderboardsDataRequest())).Global);
        Assert.NotEmpty(players);
        // Compares each player with the next one; equal points are allowed, rising points are not.
        Assert.True(players.Zip(players.Skip(1)).All(p => p.First.Points >= p.Second.Points));
    }

    /// <summary>
    /// Must match the number of teams the server seeds, or the count in the leaderboard test fails.
    /// </summary>
    private const int SeededTeamCount = 12;

    /// <summary>
    /// Treats two team objects as the same when their Uid is equal, whatever their other fields
    /// hold.
    /// </summary>
    private sealed class UidComparer : IEqualityComparer<CTeamDto>
    {
        public bool Equals(CTeamDto? x, CTeamDto? y) => x?.Uid == y?.Uid;

        /// <summary>
        /// Agrees with Equals, where two teams without a Uid are equal: both hash to 0.
        /// </summary>
        public int GetHashCode(CTeamDto obj) => obj.Uid?.GetHashCode(StringComparison.Ordinal) ?? 0;
    }

    [Fact]
    public async Task A_real_money_claim_brings_each_teammate_one_gift_paid_once()
    {
        await using var server = new ServerFixture();
        var (leader, member, _) = await TwoInATeamAsync(server, "Givers");
        // The purchase is made by the leader after the team was formed, so the member is a
        // teammate at that moment.
        await leader.SendAsync<CClaimOfferResponse>(new CClaimOfferRequest(EStoreId.Android, "CurrencyPack_1", 0, EEntityModificationSource.None));

        var gift = Assert.Single((await member.SendAsync<CRefreshTeamResponse>(new CRefreshTeamRequest())).ModifiedUserData!.ModifiedTeam!.NewGifts!);
        Assert.Equal(leader.EncryptedUid, gift.PurchaserSocial!.EncryptedUid);
        // The buyer gets no gift for the own purchase.
        Assert.Empty((await leader.SendAsync<CRefreshTeamResponse>(new CRefreshTeamRequest())).ModifiedUserData!.ModifiedTeam!.NewGifts!);

        var paid = await member.SendAsync<CClaimGiftForTeammatesResponse>(new CClaimGiftForTeammatesRequest(gift.Uid));
        Assert.Contains(paid.ModifiedUserData!.EntityModifications!, m => m.Source == EEntityModificationSource.GiftForTeammates);
        // The gift is known by its uid, and a second claim is answered but grants nothing.
        var twice = await member.SendAsync<CClaimGiftForTeammatesResponse>(new CClaimGiftForTeammatesRequest(gift.Uid));
        Assert.Empty(twice.ModifiedUserData!.EntityModifications!);
    }
}
