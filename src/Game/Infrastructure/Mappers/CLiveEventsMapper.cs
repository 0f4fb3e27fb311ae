/*
 * Converts live-event records, from single grid and line items up to whole events, into game
 * objects. The constructor registers the conversions, and nested arrays go back through the same
 * mapper by way of MapAll. An event passes through ToEvent, which hands its content record and the
 * mapper context to ToContent. There the record's type selects a content class, the container from
 * the context creates it, and InitialSync is given the record. Mapping an event that has content
 * therefore needs a context holding that container.
 */
using Application.User;
using Selk.Platform.DependencyInjection;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Infrastructure.Mappers;

/// <summary>
/// Teaches the mapper the live-event records of the server. Contents are made by the base scene's container,
/// carried in the mapper context, where each content class is bound to make a new object per request.
/// </summary>
public sealed class CLiveEventsMapper
{
    private readonly IMapper _mapper;

    public CLiveEventsMapper(IMapper mapper)
    {
        _mapper = mapper;
        // The tier's grid is replaced by an empty one of width 0 when the record has none or it
        // maps to null. The lambda runs only when a tier is mapped, by which time the grid
        // conversion registered after it is in place.
        mapper.AddMap<CStorageWarsTierDto, CStorageWarsTier>(dto => new CStorageWarsTier(
            MapAll<IValueEntityDto, IValueEntity>(dto.Rewards), dto.IsRewardClaimed, dto.IsCompleted,
            (dto.Grid is null ? null : mapper.Map<CStorageWarsGridDto, CStorageWarsGrid>(dto.Grid)) ?? new CStorageWarsGrid(string.Empty, [], 0)));
        mapper.AddMap<CStorageWarsGridDto, CStorageWarsGrid>(dto =>
            new CStorageWarsGrid(dto.ClearedCells ?? string.Empty, MapAll<CStorageWarsItemDto, CStorageWarsItem>(dto.Items), dto.GridWidth));
        mapper.AddMap<CStorageWarsItemDto, CStorageWarsItem>(dto => new CStorageWarsItem(dto.ItemId, dto.Width, dto.Height, dto.PosX, dto.PosY));
        // Both lines go through Line, so the tier holds line objects even where the record has
        // null.
        mapper.AddMap<CMoonMissionTierDto, CMoonMissionTier>(dto => new CMoonMissionTier(
            MapAll<IValueEntityDto, IValueEntity>(dto.Rewards), dto.IsRewardClaimed, dto.IsCompleted, Line(dto.TargetLine),
            MapAll<CMoonMissionLineDto, CMoonMissionLine>(dto.Attempts), Line(dto.CurrentLine), dto.AvailableItems ?? []));
        mapper.AddMap<CMoonMissionLineDto, CMoonMissionLine>(dto => new CMoonMissionLine(MapAll<CMoonMissionItemDto, CMoonMissionItem>(dto.Items), dto.LineWidth));
        mapper.AddMap<CMoonMissionItemDto, CMoonMissionItem>(dto => new CMoonMissionItem(dto.ItemId, dto.IsCleared));
        mapper.AddMap<CCompetitionUserDto, CCompetitionUser>(dto => new CCompetitionUser(dto));
        mapper.AddMap<CCompetitionDto, CCompetition>(dto => new CCompetition(MapAll<CCompetitionUserDto, CCompetitionUser>(dto.Competitors), dto.PointsSum));
        mapper.AddMap<CCompetitionRewardDto, CCompetitionReward>(dto => new CCompetitionReward(dto.MinRank, MapAll<IValueEntityDto, IValueEntity>(dto.Rewards)));
        mapper.AddMap<CTeamCompetitionRewardDto, CTeamTransportReward>(dto => new CTeamTransportReward(dto.MinPoints, MapAll<IValueEntityDto, IValueEntity>(dto.Rewards)));
        mapper.AddMap<CRacingLiveEventCompetitorChangeDto, CRacingEventContent.CCompetitorChange>(dto =>
            new CRacingEventContent.CCompetitorChange(dto.Points, dto.EncryptedUid ?? string.Empty));
        // The record supplies uid, avatar and frame; the fourth argument is a fixed empty string.
        mapper.AddMap<CEliminationChallengeSeenCompetitorDto, CRoadTripEventContent.CSeenCompetitor>(dto =>
            new CRoadTripEventContent.CSeenCompetitor(dto.EncryptedUid ?? string.Empty, dto.Avatar, dto.Frame, string.Empty));
        mapper.AddMap<CRacingLiveEventTierDto, CRacingEventTier>(dto => new CRacingEventTier(dto.RequiredWinsCount, MapAll<IValueEntityDto, IValueEntity>(dto.Rewards)));
        mapper.AddMap<CRacingLiveEventSeenDataDto, CRacingEventContent.CLastSeenData>(dto => new CRacingEventContent.CLastSeenData(
            MapAll<CRacingLiveEventCompetitorChangeDto, CRacingEventContent.CCompetitorChange>(dto.CompetitorChanges), dto.UserPoints));
        mapper.AddMap<CEliminationChallegeSeenDataDto, CRoadTripEventContent.CLastSeenData>(dto => new CRoadTripEventContent.CLastSeenData(
            dto.CurrentLevel, MapAll<CEliminationChallengeSeenCompetitorDto, CRoadTripEventContent.CSeenCompetitor>(dto.ActiveCompetitors)));
        // Only the uid is defaulted; name and logo are passed on as they come, null included.
        mapper.AddMap<CTeamBattleTeamDto, CTeamBattleTeam>(dto => new CTeamBattleTeam(dto.TeamUid ?? string.Empty, dto.TeamName, dto.Logo, dto.Points, dto.PointsChangeTime));
        mapper.AddMap<ILiveEventContentDto, ILiveEventContent>(ToContent);
        mapper.AddMap<CLiveEventDto, CLiveEvent>(ToEvent);
    }

    /// <summary>
    /// The order of checks matters: null returns first and needs no context, an unknown kind throws
    /// next, and only then is the container required.
    /// </summary>
    private static ILiveEventContent? ToContent(CMapperContext? context, ILiveEventContentDto? dto)
    {
        if (dto is null)
            return null;
        // A new content kind needs an arm here and a binding in the container, since the type
        // chosen is resolved from it below.
        var contentType = dto switch
        {
            CRacingLiveEventDto => typeof(CRacingEventContent),
            CEliminationChallengeDto => typeof(CRoadTripEventContent),
            CPizzaEatingDto => typeof(CPizzaEatingLiveEventContent),
            CDartsTournamentDto => typeof(CDartsTournamentLiveEventContent),
            CStorageWarsDto => typeof(CStorageWarsLiveEventContent),
            CMoonMissionDto => typeof(CMoonMissionLiveEventContent),
            CTovarnBlitzDto => typeof(CTovarnBlitzLiveEventContent),
            CTeamTransportDto => typeof(CTeamTransportLiveEventContent),
            CTeamBattleDto => typeof(CTeamBattleLiveEventContent),
            _ => throw new ArgumentOutOfRangeException(nameof(dto), dto.GetType().Name, "The live-event content record is of no known kind."),
        };
        var container = context?.GetData<DiContainer>()
            ?? throw new InvalidOperationException("Live-event contents are made by the base scene's container; map their records with a context that holds it.");
        // Resolve works from a runtime type, hence the cast. InitialSync runs before the return,
        // so the caller receives content already given its record.
        var content = (ILiveEventContent)container.Resolve(contentType);
        content.InitialSync(dto);
        return content;
    }

    private CLiveEvent ToEvent(CMapperContext? context, CLiveEventDto dto)
    {
        // The context must be passed along, as ToContent takes the container from it; an event
        // without content becomes an event with null content and needs none.
        var content = dto.Content is null ? null : _mapper.Map<ILiveEventContentDto, ILiveEventContent>(dto.Content, context);
        return new CLiveEvent(
            dto.Id, dto.SortingPriority, dto.UnlockLevel, dto.IsAutostart, dto.StartTimeInMs, dto.ClaimTimeInMs, dto.GenerationTimeInMs,
            dto.EndTimeInMs, dto.OtherEventsBlockingActivation ?? [], content);
    }

    /// <summary>
    /// Gives a line without items and of width 0 for a null record or a null mapping result.
    /// </summary>
    private CMoonMissionLine Line(CMoonMissionLineDto? dto) =>
        (dto is null ? null : _mapper.Map<CMoonMissionLineDto, CMoonMissionLine>(dto)) ?? new CMoonMissionLine([], 0);

    private TDestination[] MapAll<TSource, TDestination>(TSource[]? source)
        where TDestination : class => CLiveEventMapping.MapAll<TSource, TDestination>(_mapper, source);
}
