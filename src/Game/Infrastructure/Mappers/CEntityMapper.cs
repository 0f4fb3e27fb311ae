/*
 * Building this object registers conversions on the shared mapper for value entities in both
 * directions, for owned entities and for reward multiplier records. Plain value entities are
 * converted by static switches on the runtime type, which need nothing beyond the record. Owned
 * entities also take configs, server time and the user provider, and are then passed to the
 * framework together with the container found in the mapping context. Other mappers that convert
 * prices or rewards through the same mapper rely on the value-entity map registered here.
 */
using Application.Time;
using Application.User;
using Selk.Platform.DependencyInjection;
using ServerData.Configs.Cosmetics;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Infrastructure.Mappers;

/// <summary>Teaches the mapper the value-entity and owned-entity records of the server.</summary>
public sealed class CEntityMapper
{
    /// <summary>
    /// The three config sets are only handed on to the owned avatar, frame and badge entities;
    /// nothing is looked up in them here.
    /// </summary>
    private readonly CStaticAvatarConfigs _avatars;
    private readonly CStaticFrameConfigs _frames;
    private readonly CStaticBadgeConfigs _badges;
    private readonly IFrameworkComponentProcessor _framework;
    private readonly CUserProvider _userProvider;
    private readonly IServerTime _serverTime;
    /// <summary>
    /// Kept after the registrations because an owned multiplier entity has its records converted
    /// through it.
    /// </summary>
    private readonly IMapper _mapper;

    public CEntityMapper(
        CStaticAvatarConfigs avatars,
        CStaticFrameConfigs frames,
        CStaticBadgeConfigs badges,
        IFrameworkComponentProcessor framework,
        CUserProvider userProvider,
        IServerTime serverTime,
        IMapper mapper)
    {
        _avatars = avatars;
        _frames = frames;
        _badges = badges;
        _framework = framework;
        _userProvider = userProvider;
        _serverTime = serverTime;
        _mapper = mapper;
        mapper.AddMap<IValueEntityDto, IValueEntity>(ToEntity);
        mapper.AddMap<IValueEntity, IValueEntityDto>(ToDto);
        mapper.AddMap<IOwnedValueEntityDto, IOwnedValueEntity>(ToOwned);
        // The owned-entity conversion asks the mapper for this map when it meets a multiplier
        // entity, so the two registrations belong together.
        mapper.AddMap<CRewardsMultiplierDto, CMultiplierRecord>(ToRecord);
    }

    /// <summary>
    /// Arms are tried from top to bottom. A null record matches no type pattern and throws like an
    /// unknown kind. The multiplier arm sets its entity id itself instead of reading one from the
    /// record, and durations go in as milliseconds.
    /// </summary>
    private static IValueEntity ToEntity(IValueEntityDto dto) => dto switch
    {
        CConsumableValueEntityDto c => new CConsumableValueEntity(c.Id, c.Count),
        CRewardsMultiplierValueEntityDto m => CRewardsMultiplierValueEntity.FromMilliseconds(EValueEntity.RewardsMultiplier, m.DurationInMs, m.Multiplier),
        CExpirableValueEntityDto e => CExpirableValueEntity.FromMilliseconds(e.Id, e.DurationInMs),
        CRealMoneyValueEntityDto r => new CRealMoneyValueEntity(r.Price),
        CFreeValueEntityDto => CFreeValueEntity.CreateNew(),
        CTagValueEntityDto t => new CTagValueEntity(t.Id),
        CAdvertisementValueEntityDto a => new CAdvertisementValueEntity(a.Placement),
        CStaticOfferEntityDto s => new CStaticOfferValueEntity(s.OfferOfferId),
        CAvatarValueEntityDto a => new CAvatarValueEntity(a.Icon),
        CFrameValueEntityDto f => new CFrameValueEntity(f.Icon),
        CBadgeValueEntityDto b => new CBadgeValueEntity(b.BadgeId),
        _ => throw new ArgumentOutOfRangeException(nameof(dto), dto, "The value-entity record is of no known kind."),
    };

    /// <summary>
    /// The reverse direction needs an arm of its own for each kind: a new entity kind has to be
    /// added to both switches. A static offer is written as the `InternalId` of its offer id.
    /// </summary>
    private static IValueEntityDto ToDto(IValueEntity entity) => entity switch
    {
        CConsumableValueEntity c => new CConsumableValueEntityDto(c.Id, c.Count),
        CExpirableValueEntity e => new CExpirableValueEntityDto(e.Id, e.DurationInMs),
        CRealMoneyValueEntity r => new CRealMoneyValueEntityDto(r.Price),
        CFreeValueEntity => new CFreeValueEntityDto(),
        CAdvertisementValueEntity a => new CAdvertisementValueEntityDto(a.Placement),
        CTagValueEntity t => new CTagValueEntityDto(t.Id),
        CStaticOfferValueEntity s => new CStaticOfferEntityDto(s.OfferId.InternalId),
        CFrameValueEntity f => new CFrameValueEntityDto(f.Icon),
        CAvatarValueEntity a => new CAvatarValueEntityDto(a.Icon),
        CBadgeValueEntity b => new CBadgeValueEntityDto(b.BadgeId),
        _ => throw new ArgumentOutOfRangeException("dto", entity, "The value entity is of no known kind."),
    };

    /// <summary>
    /// Takes the mapping context because the finished entity is processed with a container. Null
    /// multipliers become an empty sequence, and `OfType` drops null records from the rest.
    /// </summary>
    private IOwnedValueEntity ToOwned(CMapperContext? context, IOwnedValueEntityDto dto)
    {
        IOwnedValueEntity owned = dto switch
        {
            CLiveOwnedValueEntityDto l => new CLiveOwnedValueEntity(l.Id, l.Count, _serverTime, l.LastLivesRefreshTime, _userProvider),
            CConsumableOwnedValueEntityDto c => new CConsumableOwnedValueEntity(c.Id, c.Count),
            CExpirableOwnedValueEntityDto e => new CExpirableOwnedValueEntity(e.Id, e.ExpirationTimeInMs),
            CTagOwnedValueEntityDto t => new CTagOwnedValueEntity(t.Id, t.IsOwned),
            CAvatarOwnedValueEntityDto a => new CAvatarOwnedValueEntity(a.Icons, _avatars, _userProvider),
            CFrameOwnedValueEntityDto f => new CFrameOwnedValueEntity(f.Icons, _frames, _userProvider),
            CBadgeOwnedValueEntityDto b => new CBadgeOwnedValueEntity(b.Badges, _badges, _userProvider),
            CRewardsMultiplierOwnedValueEntityDto m => new CRewardsMultiplierOwnedValueEntity(
                (_mapper.Map<CRewardsMultiplierDto, CMultiplierRecord>(m.Multipliers) ?? []).OfType<CMultiplierRecord>()),
            _ => throw new ArgumentOutOfRangeException(nameof(dto), dto, "The owned-entity record is of no known kind."),
        };
        // The context is required for every kind, even a plain consumable that uses no service:
        // mapping without one throws here, after the entity has been constructed.
        var container = (context ?? throw new KeyNotFoundException($"No context of type {typeof(DiContainer).FullName} found"))
            .GetData<DiContainer>();
        // Runs last because it works on the constructed entity; the same instance is then
        // returned, whatever this call reports.
        _framework.TryProcessZelkorComponent(owned, container);
        return owned;
    }

    private static CMultiplierRecord ToRecord(CRewardsMultiplierDto dto) => new(dto.Multiplier, dto.ExpirationTimeInMs);
}
