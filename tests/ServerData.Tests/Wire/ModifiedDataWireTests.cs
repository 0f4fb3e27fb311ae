/*
 * Pins how the modified user data block treats absent members. Reading fills missing arrays with
 * empty ones so that consumers can walk them, while a block built in code keeps its nulls and
 * writes nothing for them. Single records and nullable values stay null, which marks them as not
 * sent.
 */
using ServerData.Dto;
using ServerData.Hits;

namespace ServerData.Tests.Wire;

public class ModifiedDataWireTests
{
    /// <summary>
    /// Left without its closing brace so that each test can append members or close it at once.
    /// </summary>
    private const string Head = "{\"$type\":\"ServerData.Hits.CTeamErrorResponse, ZelkorGames.Selk.ServerData\",\"HitType\":8001,\"Error\":3";

    [Fact]
    public void An_empty_block_and_an_empty_team_delta_read_with_empty_arrays_and_no_records()
    {
        var hit = WireFixture.ReadOne<CTeamErrorResponse>(Head + ",\"ModifiedUserData\":{\"ModifiedTeam\":{}}}");
        var block = hit.GetModifiedData()!;

        Assert.Equal(ETeamError.UserAlreadyInTeam, hit.Error);
        // The arrays have different element types, so they are gathered as objects and cast to
        // Array to share one check.
        Assert.All(new object[] { block.EntityModifications!, block.Entities!, block.ModifiedOffers!, block.NewGroupPayloads!, block.LivesInBank!, block.Messages! },
            a => Assert.Empty((Array)a));
        Assert.Null(block.ModifiedFriends);
        Assert.Null(block.SuperFlashes);
        Assert.Null(block.WinStreak);
        Assert.Null(block.ErrorMessage);
        var team = block.ModifiedTeam!;
        Assert.All(new Array[] { team.NewEvents!, team.ModifiedMembers!, team.RemovedMembers!, team.NewLiveRequests!, team.RemovedLiveRequests!, team.NewMemberRequests!,
            team.NewGifts!, team.RemovedNewMemberRequests!, team.RemovedEvents!, team.NewTeamsWithAwaitingMemberships!, team.RemovedTeamsWithAwaitingMemberships! }, Assert.Empty);
        Assert.Null(team.NewTeam);
        Assert.Null(team.Logo);
        // Null must stay apart from false here: false is a sent value, null means the member was
        // not in the text. TeamTransportTier has no such state and reads as 0.
        Assert.Null(team.OpenForPublic);
        Assert.Equal(0, team.TeamTransportTier);
    }

    [Fact]
    public void A_response_without_a_block_has_none_and_a_built_block_keeps_its_absent_arrays_when_written()
    {
        Assert.Null(WireFixture.ReadOne<CTeamErrorResponse>(Head + "}").GetModifiedData());

        // Mixes the two cases on purpose: null arrays next to one empty array, and a team delta
        // whose set values equal their enum or bool defaults.
        var built = new CModifiedUserDataDto(null, null, null, new CModifiedTeamDataDto { OpenForPublic = false, Logo = ETeamLogo.None }, null, null, null, [], null, null, null);
        Assert.Null(built.Entities);
        // Logo 0 and OpenForPublic false are written because an unset nullable is null, so any set
        // value counts as a difference. LivesInBank appears as [] while the null arrays leave no
        // key.
        Assert.Equal(
            "{\"Hits\":[{\"$type\":\"ServerData.Hits.CRefillLivesResponse, ZelkorGames.Selk.ServerData\",\"Data\":{\"ModifiedTeam\":{\"Logo\":0,\"OpenForPublic\":false},\"LivesInBank\":[]},\"HitType\":214}]}",
            WireFixture.Write(new CRefillLivesResponse(built)));
    }

    [Fact]
    public void Debug_lists_that_are_not_set_stay_absent_when_written()
    {
        // Plain false flags and null lists are dropped, so of the second request's three arguments
        // only the latency 3 is written.
        var text = WireFixture.Write(new CConnectRequest(new CAuthDataRequestDto(null, "dev-1"), null, null, null, false), new CConfigureServerRequest(3, false, null));

        Assert.Equal(
            "{\"Hits\":[{\"$type\":\"ServerData.Hits.CConnectRequest, ZelkorGames.Selk.ServerData\",\"Auth\":{\"DeviceId\":\"dev-1\"},\"HitType\":100},"
            + "{\"$type\":\"ServerData.Hits.CConfigureServerRequest, ZelkorGames.Selk.ServerData\",\"FakeLatencyInSecs\":3,\"HitType\":110}]}",
            text);
    }
}
