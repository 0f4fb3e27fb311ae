/*
 * Converts team records with their members, candidates, feed events and live requests, and the
 * gifts for teammates. ToTeam builds the team and fills its four lists through MapAll, which goes
 * back to the same mapper for each record and so reaches the conversions registered beside it.
 * Failures take two forms: records that map to null are left out of their list, while an unknown
 * feed kind or a gift without a reward throws.
 */
using Application.User;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Infrastructure.Mappers;

/// <summary>Teaches the mapper the team records of the server.</summary>
public sealed class CTeamsMapper
{
    private readonly IMapper _mapper;

    public CTeamsMapper(IMapper mapper)
    {
        _mapper = mapper;
        mapper.AddMap<CTeamDto, CTeam>(ToTeam);
        // The null result for a null record lets MapAll leave it out of the team; the candidate
        // conversion does the same.
        mapper.AddMap<CTeamMemberDto, CTeamMember>(dto => dto is null ? null : new CTeamMember(dto));
        mapper.AddMap<CTeamMemberCandidateDto, CTeamMemberCandidate>(dto => dto is null ? null : new CTeamMemberCandidate(dto));
        mapper.AddMap<ITeamEventDto, ITeamEvent>(ToEvent);
        // A null sender list becomes empty and a null uid an empty string; the target member's uid
        // is passed on as it comes.
        mapper.AddMap<CLiveRequestDto, CLiveRequest>(dto =>
            new CLiveRequest(dto.Uid ?? string.Empty, dto.LiveSenders ?? [], dto.TargetMemberEncryptedUid, dto.RequestTimeInMs));
        mapper.AddMap<CGiftForTeammatesDto, CGiftForTeammates>(ToGift);
    }

    /// <summary>Feed kinds are tested in a fixed order; any other kind is refused.</summary>
    public static ITeamEvent? ToEvent(ITeamEventDto? dto) => dto switch
    {
        null => null,
        CMemberJoinEventDto join => new CMemberJoinEvent(join.Uid ?? string.Empty, join.TimestampInMs, join.NickName),
        CMemberLeaveEventDto leave => new CMemberLeaveEvent(leave.Uid ?? string.Empty, leave.TimestampInMs, leave.MemberName),
        CMemberRoleChangedEventDto role => new CMemberRoleChangedEvent(role.Uid ?? string.Empty, role.TimestampInMs, role.NewRole, role.OriginalRole, role.NickName),
        CMessageEventDto message => new CMessageEvent(message.Uid ?? string.Empty, message.TimestampInMs, message.SenderEncryptedUid, message.UserName,
            message.Message, message.Avatar, message.Frame, message.FacebookId),
        CMemberKickEventDto kick => new CMemberKickEvent(kick.Uid ?? string.Empty, kick.TimestampInMs, kick.MemberName, kick.EditorName),
        CMemberAcceptedEventDto accepted => new CMemberAcceptedEvent(accepted.Uid ?? string.Empty, accepted.TimestampInMs, accepted.NickName, accepted.EditorNickName),
        _ => throw new ArgumentOutOfRangeException(nameof(dto), dto.GetType().Name, "A team feed record must be a join, leave, role change, message, kick or admission."),
    };

    /// <summary>
    /// A null record maps to null instead of an empty team; name and description are not defaulted
    /// as the uid is.
    /// </summary>
    private CTeam? ToTeam(CTeamDto? dto) => dto is null ? null : new CTeam
    {
        Uid = dto.Uid ?? string.Empty,
        Logo = dto.Logo,
        Name = dto.Name,
        Description = dto.Description,
        RequiredLevel = dto.RequiredLevel,
        OpenForPublic = dto.OpenForPublic,
        Members = MapAll<CTeamMemberDto, CTeamMember>(dto.Members),
        MemberCandidates = MapAll<CTeamMemberCandidateDto, CTeamMemberCandidate>(dto.MemberCandidates),
        Events = MapAll<ITeamEventDto, ITeamEvent>(dto.Events),
        LiveRequests = MapAll<CLiveRequestDto, CLiveRequest>(dto.LiveRequests),
        Activity = dto.Activity,
        TeamTransportTier = dto.TeamTransportTier,
    };

    private CGiftForTeammates ToGift(CGiftForTeammatesDto dto)
    {
        // A gift without purchaser data gets a newly built social record, so the reads below do
        // not fail on null.
        var social = dto.PurchaserSocial ?? new CUserSocialDto();
        // A null reward record and a null mapping result are refused alike, before the gift is
        // built.
        var reward = (dto.Reward is null ? null : _mapper.Map<IValueEntityDto, IValueEntity>(dto.Reward))
            ?? throw new InvalidOperationException($"Gift {dto.Uid} has no reward.");
        return new CGiftForTeammates(dto.Uid ?? string.Empty, reward, social.NickName, social.EncryptedUid, social.Avatar, social.Frame, social.FacebookId, dto.PurchaseTime);
    }

    /// <summary>
    /// Maps one record at a time into a new list, skipping null results: a feed of join, null, kick
    /// gives two events. A null array gives an empty list.
    /// </summary>
    private List<TDestination> MapAll<TSource, TDestination>(TSource[]? source)
        where TDestination : class
    {
        var result = new List<TDestination>(source?.Length ?? 0);
        foreach (var record in source ?? [])
        {
            if (_mapper.Map<TSource, TDestination>(record) is { } mapped)
                result.Add(mapped);
        }

        return result;
    }
}
