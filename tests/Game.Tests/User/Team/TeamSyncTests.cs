/*
 * Checks how a user's team follows the server, from the connect record through later responses.
 * Build creates the user and records team signals, Block describes one team change, and Respond
 * wraps it in a processed response on the bus. The tests then read user.Team, where existing
 * members, gifts and live requests are updated in place, so references taken earlier stay usable.
 * A response with modified data but no team block means the user has no team. The last tests call
 * CTeamsMapper directly to check how feed records are mapped.
 */
using Application.Signals;
using Application.User;
using Infrastructure.Mappers;
using Application.Time;
using ServerData;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Game.Tests.User.Team;

public sealed class TeamSyncTests
{
    /// <summary>
    /// The nickname falls back to the uid, and the picture id is "fb-" plus the uid, so preload
    /// checks can be worked out from the uid alone.
    /// </summary>
    private static CTeamMemberDto Member(string uid, int level = 10, string? nick = null, ETeamMemberRole role = ETeamMemberRole.Member) =>
        new(new CUserSocialDto { EncryptedUid = uid, NickName = nick ?? uid, FacebookId = "fb-" + uid }, role, ETeamMemberActivity.Active, 0, level);

    private static CGiftForTeammatesDto Gift(string uid, int count) =>
        new() { Uid = uid, Reward = new CConsumableValueEntityDto(EValueEntity.HardCurrency, count), PurchaserSocial = new CUserSocialDto { NickName = "Gina" } };

    /// <summary>
    /// Defaults stand for an unchanged part: a null logo or name and empty lists alter nothing. The
    /// tier is the exception, because it has no null and its default 0 is applied.
    /// </summary>
    private static CModifiedTeamDataDto Block(
        CTeamDto? newTeam = null, ETeamLogo? logo = null, string? name = null, ITeamEventDto[]? events = null, CTeamMemberDto[]? members = null,
        string[]? removedMembers = null, CLiveRequestDto[]? liveRequests = null, CGiftForTeammatesDto[]? gifts = null, string[]? awaiting = null,
        string[]? notAwaiting = null, int tier = 0) =>
        new(newTeam, logo, name, null, null, null, events ?? [], members ?? [], removedMembers ?? [], liveRequests ?? [], [], [], gifts ?? [], [], [],
            awaiting ?? [], notAwaiting ?? [], tier);

    // One processed group per block; a null block is a response that carries modified data but no team.
    private static void Respond(UserHarness harness, CModifiedTeamDataDto? team) =>
        harness.Bus.Send(new CServerHitsProcessedSignal([
            new CFailLevelResponse { ModifiedData = new CModifiedUserDataDto([], [], null, team, [], [], null, [], null, [], null) }]));

    /// <summary>
    /// Listeners are added after the build, so signals from the connect record are not in the list
    /// and it starts empty.
    /// </summary>
    private static (UserHarness Harness, CUser User, List<string> Signals) Build()
    {
        var harness = new UserHarness();
        var user = harness.Build();
        var signals = new List<string>();
        harness.Bus.Subscribe<CMyTeamModifiedSignal>(_ => signals.Add("modified"));
        harness.Bus.Subscribe<CTeamLeftSignal>(_ => signals.Add("left"));
        return (harness, user, signals);
    }

    [Fact]
    public void The_connect_record_sets_the_team_its_gifts_and_preloads_member_pictures()
    {
        var (harness, user, _) = Build();
        var team = user.Team;
        Assert.Equal(("tm1", "Rovers", ETeamLogo.Icon13), (team.MyTeam!.Uid, team.MyTeam.Name, team.MyTeam.Logo));
        Assert.Equal("tm1", harness.Analytics.UserProperties["Team"]);
        Assert.Equal(30000, team.MinDelayBetweenTeamAutoRefreshes);
        Assert.Equal(harness.Time.Now, team.LastRefreshTimeInMs);
        Assert.Equal("g1", Assert.Single(team.GiftsForTeammates).Uid);
        // The team preload asks for one picture per member and per event, so its length is the sum
        // of both.
        Assert.Equal(team.MyTeam.Members.Count + team.MyTeam.Events.Count, harness.Avatars.Preloads[^1].Length);
        // The other preload is the player's own picture, requested before the team's.
        Assert.Equal(2, harness.Avatars.Preloads.Count);
    }

    [Fact]
    public void An_absent_block_means_no_team_every_time_and_zeroes_the_team_event_points()
    {
        var (harness, user, signals) = Build();
        var points = user.OwnedValueEntities.GetConsumable(EValueEntity.TeamBattlePoint).Count;
        // The points get a local value first so that the reset to zero is visible.
        points.LocalValue = 40;

        Respond(harness, null);
        Assert.False(user.Team.HaveTeam);
        Assert.Empty(user.Team.GiftsForTeammates);
        Assert.Null(harness.Analytics.UserProperties["Team"]);
        Assert.Equal(0, points.LocalValue);
        // The second absent block repeats both signals although the team is already gone;
        // listeners must cope with being told twice.
        Respond(harness, null);
        Assert.Equal(["modified", "left", "modified", "left"], signals);

        // A block without a new team while teamless changes nothing further.
        signals.Clear();
        // A name alone cannot create a team, so there is nothing to apply it to and no signal is
        // sent.
        Respond(harness, Block(name: "ignored"));
        Assert.Empty(signals);

        // A new team in a block is what ends the teamless state, and it announces "modified"
        // twice.
        Respond(harness, Block(newTeam: new CTeamDto { Uid = "tm2", Name = "Second", Members = [Member("z")] }));
        Assert.Equal("tm2", user.Team.MyTeam!.Uid);
        Assert.Equal(["modified", "modified"], signals);
    }

    [Fact]
    public void A_block_sequence_applies_values_members_events_gifts_and_awaited_teams_in_place()
    {
        var (harness, user, _) = Build();
        var team = user.Team.MyTeam!;
        // These references are taken before the responses so that Assert.Same can later prove an
        // update in place rather than a replacement.
        var e1 = team.Members.Single(m => m.EncryptedUid == "e1");
        var eventCount = team.Events.Count;
        var gift = user.Team.GiftsForTeammates[0];

        // None and an empty name are real values and get applied, unlike null. Member e1 and gift
        // g1 already exist and are updated, while "new" and g2 are added. Team t2 is both awaited
        // and not awaited in one block, and ends up removed because removals come after additions.
        Respond(harness, Block(logo: ETeamLogo.None, name: "", tier: 4,
            members: [Member("e1", level: 99, nick: "Renamed", role: ETeamMemberRole.Leader), Member("new")],
            events: [new CMemberJoinEventDto { Uid = "ev-old", TimestampInMs = 1, NickName = "n" }],
            gifts: [Gift("g1", 50), Gift("g2", 7)], awaiting: ["t1", "t2"], notAwaiting: ["t2"]));
        // The null name leaves the empty one in place, the default tier resets 4 to 0, and
        // awaiting t1 again must not list it twice.
        Respond(harness, Block(name: null, awaiting: ["t1"]));

        Assert.Equal((ETeamLogo.None, "", 0), (team.Logo, team.Name, team.TeamTransportTier));
        Assert.Same(e1, team.Members.Single(m => m.EncryptedUid == "e1"));
        Assert.Equal((99, "Renamed", ETeamMemberRole.Leader), (e1.Level, e1.NickName, e1.Role));
        Assert.Equal("new", team.Members[^1].EncryptedUid);
        // The event has timestamp 1 and still lands at the end: new events are appended, not
        // sorted by time.
        Assert.Equal("ev-old", team.Events[^1].Uid);
        Assert.Equal(eventCount + 1, team.Events.Count);
        Assert.Equal(["g1", "g2"], user.Team.GiftsForTeammates.Select(g => g.Uid));
        Assert.Same(gift, user.Team.GiftsForTeammates[0]);
        Assert.Equal(CConsumableValueEntity.CreateNew(EValueEntity.HardCurrency, 50), gift.Reward);
        Assert.Equal(["t1"], user.Team.TeamsWithAwaitingMemberships);
        // The last preload is from the first block: two changed members, then an empty id for the
        // event, which has no picture. The second block lists no members or events and triggers no
        // preload.
        Assert.Equal(["fb-e1", "fb-new", ""], harness.Avatars.Preloads[^1]);
    }

    [Fact]
    public void A_kicked_member_stays_out_until_the_server_removes_it()
    {
        var (harness, user, signals) = Build();
        var team = user.Team.MyTeam!;
        user.Team.KickMember("e2");
        Assert.Equal("modified", signals[^1]);

        // The server may still report the member before it has handled the kick, so this record
        // must not bring e2 back.
        Respond(harness, Block(members: [Member("e2", level: 5)]));
        Assert.DoesNotContain(team.Members, m => m.EncryptedUid == "e2");
        // The server's own removal ends the local block on e2; without it the next record would be
        // ignored too.
        Respond(harness, Block(removedMembers: ["e2"]));
        Respond(harness, Block(members: [Member("e2", level: 5)]));
        Assert.Contains(team.Members, m => m.EncryptedUid == "e2");

        user.Team.ChangeRole("e2", ETeamMemberRole.CoLeader);
        // Changing the role of an unknown uid does nothing and does not throw.
        user.Team.ChangeRole("nobody", ETeamMemberRole.CoLeader);
        Assert.Equal(ETeamMemberRole.CoLeader, team.Members.Single(m => m.EncryptedUid == "e2").Role);
        Assert.Equal(team.Members.Sum(m => m.Level), team.GetTeamScore());
    }

    [Fact]
    public void A_live_request_record_replaces_its_senders_including_local_ones()
    {
        var (harness, user, _) = Build();
        Respond(harness, Block(liveRequests: [new CLiveRequestDto(["e1"], "e3", 10, "lr1")]));
        var request = user.Team.MyTeam!.LiveRequests.Single(r => r.Uid == "lr1");
        // This sender exists only locally, and the next record does not contain it.
        request.AddLifeSender("me");

        Respond(harness, Block(liveRequests: [new CLiveRequestDto(["e4"], "e3", 11, "lr1")]));

        Assert.Same(request, user.Team.MyTeam.LiveRequests.Single(r => r.Uid == "lr1"));
        // Senders are replaced, not merged: both "e1" from the first record and the local "me" are
        // gone, although the request object is the same.
        Assert.Equal(["e4"], request.LiveSenders);
    }

    /// <summary>
    /// Pairs each feed record type with the event type it must become. A new kind needs a row here
    /// as well as a case in the mapper, which throws for types it does not know.
    /// </summary>
    public static TheoryData<ITeamEventDto, Type> FeedRecords => new()
    {
        { new CMemberJoinEventDto { Uid = "1" }, typeof(CMemberJoinEvent) },
        { new CMemberLeaveEventDto { Uid = "2", MemberName = "Lea" }, typeof(CMemberLeaveEvent) },
        { new CMemberRoleChangedEventDto { Uid = "3", NewRole = ETeamMemberRole.CoLeader, OriginalRole = ETeamMemberRole.Member }, typeof(CMemberRoleChangedEvent) },
        { new CMessageEventDto { Uid = "4", UserName = "Sam", Message = "hi", FacebookId = "fb" }, typeof(CMessageEvent) },
        { new CMemberKickEventDto { Uid = "5" }, typeof(CMemberKickEvent) },
        { new CMemberAcceptedEventDto { Uid = "6", EditorNickName = "Ed" }, typeof(CMemberAcceptedEvent) },
    };

    [Theory]
    [MemberData(nameof(FeedRecords))]
    public void Each_feed_record_maps_to_its_kind(ITeamEventDto record, Type kind)
    {
        var mapped = CTeamsMapper.ToEvent(record)!;
        // IsType demands the exact type, so mapping to a base or derived event would fail.
        Assert.IsType(kind, mapped);
        Assert.Equal(record.Uid, mapped.Uid);
    }

    [Fact]
    public void Role_changes_keep_both_roles_and_an_unknown_feed_kind_is_refused()
    {
        var role = (CMemberRoleChangedEvent)CTeamsMapper.ToEvent(new CMemberRoleChangedEventDto
        {
            Uid = "3", NewRole = ETeamMemberRole.CoLeader, OriginalRole = ETeamMemberRole.Member, NickName = "Ro",
        })!;
        // The two roles differ on purpose, so swapping them in the mapping would be caught.
        Assert.Equal((ETeamMemberRole.CoLeader, ETeamMemberRole.Member), (role.NewRole, role.OriginalRole));
        // A null record maps to null, whereas an unknown type throws and names the "dto"
        // parameter.
        Assert.Null(CTeamsMapper.ToEvent(null));
        Assert.Equal("dto", Assert.Throws<ArgumentOutOfRangeException>(() => CTeamsMapper.ToEvent(new OtherEventDto())).ParamName);
    }

    /// <summary>
    /// Fulfils the interface without being one of the mapped record types, which is what drives the
    /// mapper into its refusal.
    /// </summary>
    private sealed class OtherEventDto : ITeamEventDto
    {
        public string? Uid => "x";

        public long TimestampInMs => 0;
    }
}
