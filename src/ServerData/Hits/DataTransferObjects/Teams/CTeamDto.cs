using Newtonsoft.Json;
using System.Runtime.Serialization;

namespace ServerData.Dto;

/// <summary>A team with its members, requests and feed.</summary>
public sealed class CTeamDto
{
    public string? Uid { get; init; }

    public ETeamLogo Logo { get; init; }

    public string? Name { get; init; }

    public string? Description { get; init; }

    public int RequiredLevel { get; init; }

    public bool OpenForPublic { get; init; }

    public ETeamActivity Activity { get; init; }

    public CTeamMemberDto[]? Members { get; init; }

    public CLiveRequestDto[]? LiveRequests { get; init; }

    public CTeamMemberCandidateDto[]? MemberCandidates { get; init; }

    [JsonProperty]
    public ITeamEventDto[]? Events { get; private set; }

    public int TeamTransportTier { get; init; }

    public CTeamDto()
    {
    }

    public CTeamDto(
        string? uid,
        ETeamLogo logo,
        string? name,
        string? description,
        int requiredLevel,
        bool openForPublic,
        ETeamActivity activity,
        CTeamMemberDto[]? members,
        CLiveRequestDto[]? liveRequests,
        CTeamMemberCandidateDto[]? memberCandidates,
        ITeamEventDto[]? events,
        int teamTransportTier)
    {
        Uid = uid;
        Logo = logo;
        Name = name;
        Description = description;
        RequiredLevel = requiredLevel;
        OpenForPublic = openForPublic;
        Activity = activity;
        Members = members;
        LiveRequests = liveRequests;
        MemberCandidates = memberCandidates;
        Events = events;
        TeamTransportTier = teamTransportTier;
    }

    // Readers run over these arrays without a null test; only text from the peer needs the fill, a
    // record built in code keeps what it was given.
    [OnDeserialized]
    private void FillAbsentArrays(StreamingContext context)
    {
        Events ??= [];
    }
}
