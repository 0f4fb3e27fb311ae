/*
 * Reports changes to a team as a set of differences rather than as its full state. Single settings
 * are nullable, and lists come in pairs of added and removed entries, the removed ones named by
 * strings. After Json.NET has read the object, FillAbsentArrays turns missing lists into empty
 * ones, so readers can loop over them directly; the nullable settings are left as they are.
 */
using Newtonsoft.Json;
using System.Runtime.Serialization;

namespace ServerData.Dto;

/// <summary>The changes to the player's team.</summary>
public sealed class CModifiedTeamDataDto
{
    /// <summary>
    /// A whole team rather than a difference; it is not filled after reading, so test it for null.
    /// </summary>
    public CTeamDto? NewTeam { get; init; }

    /// <summary>
    /// Nullable, like the four settings below, so that null can be told apart from a real value:
    /// OpenForPublic as false is a setting, while null is no value.
    /// </summary>
    public ETeamLogo? Logo { get; init; }

    public string? Name { get; init; }

    public string? Description { get; init; }

    public int? RequiredLevel { get; init; }

    public bool? OpenForPublic { get; init; }

    /// <summary>
    /// The attribute lets Json.NET write through the private setter; without it the value in the
    /// text would be skipped and the fill would leave an empty array. The same holds for the arrays
    /// below.
    /// </summary>
    [JsonProperty]
    public ITeamEventDto[]? NewEvents { get; private set; }

    [JsonProperty]
    public CTeamMemberDto[]? ModifiedMembers { get; private set; }

    [JsonProperty]
    public string[]? RemovedMembers { get; private set; }

    [JsonProperty]
    public CLiveRequestDto[]? NewLiveRequests { get; private set; }

    [JsonProperty]
    public string[]? RemovedLiveRequests { get; private set; }

    [JsonProperty]
    public CTeamMemberCandidateDto[]? NewMemberRequests { get; private set; }

    [JsonProperty]
    public CGiftForTeammatesDto[]? NewGifts { get; private set; }

    [JsonProperty]
    public string[]? RemovedNewMemberRequests { get; private set; }

    [JsonProperty]
    public string[]? RemovedEvents { get; private set; }

    [JsonProperty]
    public string[]? NewTeamsWithAwaitingMemberships { get; private set; }

    [JsonProperty]
    public string[]? RemovedTeamsWithAwaitingMemberships { get; private set; }

    /// <summary>
    /// Not nullable, unlike the settings above, so a missing value and a sent 0 both read as 0.
    /// </summary>
    public int TeamTransportTier { get; init; }

    /// <summary>
    /// Json.NET prefers this public parameterless constructor and then sets the properties one by
    /// one.
    /// </summary>
    public CModifiedTeamDataDto()
    {
    }

    public CModifiedTeamDataDto(
        CTeamDto? newTeam,
        ETeamLogo? logo,
        string? name,
        string? description,
        int? requiredLevel,
        bool? openForPublic,
        ITeamEventDto[]? newEvents,
        CTeamMemberDto[]? modifiedMembers,
        string[]? removedMembers,
        CLiveRequestDto[]? newLiveRequests,
        string[]? removedLiveRequests,
        CTeamMemberCandidateDto[]? newMemberRequests,
        CGiftForTeammatesDto[]? newGifts,
        string[]? removedNewMemberRequests,
        string[]? removedEvents,
        string[]? newTeamsWithAwaitingMemberships,
        string[]? removedTeamsWithAwaitingMemberships,
        int teamTransportTier)
    {
        NewTeam = newTeam;
        Logo = logo;
        Name = name;
        Description = description;
        RequiredLevel = requiredLevel;
        OpenForPublic = openForPublic;
        NewEvents = newEvents;
        ModifiedMembers = modifiedMembers;
        RemovedMembers = removedMembers;
        NewLiveRequests = newLiveRequests;
        RemovedLiveRequests = removedLiveRequests;
        NewMemberRequests = newMemberRequests;
        NewGifts = newGifts;
        RemovedNewMemberRequests = removedNewMemberRequests;
        RemovedEvents = removedEvents;
        NewTeamsWithAwaitingMemberships = newTeamsWithAwaitingMemberships;
        RemovedTeamsWithAwaitingMemberships = removedTeamsWithAwaitingMemberships;
        TeamTransportTier = teamTransportTier;
    }

    // Readers run over these arrays without a null test; only text from the peer needs the fill, a
    // record built in code keeps what it was given.
    [OnDeserialized]
    private void FillAbsentArrays(StreamingContext context)
    {
        // Replaces null whether the property was missing or sent as null; arrays with content are
        // kept. Any new array that readers loop over needs a line here as well.
        NewEvents ??= [];
        ModifiedMembers ??= [];
        RemovedMembers ??= [];
        NewLiveRequests ??= [];
        RemovedLiveRequests ??= [];
        NewMemberRequests ??= [];
        NewGifts ??= [];
        RemovedNewMemberRequests ??= [];
        RemovedEvents ??= [];
        NewTeamsWithAwaitingMemberships ??= [];
        RemovedTeamsWithAwaitingMemberships ??= [];
    }
}
