/*
 * Converts offer records, offer groups and group payloads into game objects. ToOffer chooses the
 * dynamic or the simple offer by the record's type, with GuidOf, Entity and Entities doing the
 * parts both share. Visuals, prices and rewards go back through the same mapper, whose conversions
 * for them are not registered here. Identifiers are strict: a null guid or group id throws, while
 * a null price passes and unmapped rewards are dropped.
 */
using Application.User;
using ServerData.Dto;
using ServerData.Offers.Visuals;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Infrastructure.Mappers;

/// <summary>Teaches the mapper the offer records: group payloads, groups and the two offer kinds.</summary>
public sealed class COfferMapper
{
    private readonly IMapper _mapper;

    public COfferMapper(IMapper mapper)
    {
        _mapper = mapper ?? throw new ArgumentNullException(nameof(mapper));
        mapper.AddMap<COfferGroupPayloadDto, COfferGroupPayload>(ToPayload);
        mapper.AddMap<COfferGroupDto, COfferGroup>(ToGroup);
        mapper.AddMap<IClientOfferDto, IOffer>(ToOffer);
    }

    /// <summary>
    /// Only a null group id is refused; the visual goes to the mapper even when null, so that case
    /// is the mapper's to decide.
    /// </summary>
    private COfferGroupPayload ToPayload(COfferGroupPayloadDto dto) =>
        new(dto.ExpirationTime, dto.TrayIcon, dto.GroupId ?? throw new InvalidOperationException("An offer group payload has no group id"),
            _mapper.Map<IOfferVisualDto?, IOfferVisual>(dto.Visual), dto.FrontendOrderPriority);

    /// <summary>
    /// A null record returns null before the id check, so the absence of a group is not reported as
    /// a missing id.
    /// </summary>
    private static COfferGroup? ToGroup(COfferGroupDto? dto) =>
        dto is null ? null : new COfferGroup(dto.GroupId ?? throw new InvalidOperationException("An offer group has no group id"), dto.OrderPriority);

    /// <summary>
    /// Expiry, group, placement and tray icon are set for dynamic offers only. The record's
    /// remaining buy count is stored as the initial one.
    /// </summary>
    private IOffer ToOffer(IClientOfferDto dto) => dto switch
    {
        CDynamicOfferDto dynamic => new CDynamicOffer
        {
            Guid = GuidOf(dynamic),
            Price = Entity(dynamic.Price),
            Rewards = Entities(dynamic.Rewards),
            AnalyticsId = dynamic.AnalyticsId ?? string.Empty,
            CountdownTitle = dynamic.CountdownTitle ?? string.Empty,
            ExpirationTimeInMs = dynamic.ExpirationTimeInMs,
            FrontendOrderPriority = dynamic.FrontendOrderPriority,
            InitialRemainingBuyCount = dynamic.RemainingBuyCount,
            MaxBuyCount = dynamic.MaxBuyCount,
            ShowBuyCount = dynamic.ShowBuyCount,
            Group = _mapper.Map<COfferGroupDto?, COfferGroup>(dynamic.Group),
            Visual = _mapper.Map<IOfferVisualDto?, IOfferVisual>(dynamic.Visual),
            Placement = dynamic.Placement,
            TrayIcon = dynamic.TrayIcon,
            Tags = dynamic.Tags ?? [],
            ShortShopPriority = dynamic.ShortShopPriority,
        },
        CSimpleOfferDto simple => new CSimpleOffer
        {
            Guid = GuidOf(simple),
            Price = Entity(simple.Price),
            Rewards = Entities(simple.Rewards),
            AnalyticsId = simple.AnalyticsId ?? string.Empty,
            CountdownTitle = simple.CountdownTitle ?? string.Empty,
            InitialRemainingBuyCount = simple.RemainingBuyCount,
            MaxBuyCount = simple.MaxBuyCount,
            ShowBuyCount = simple.ShowBuyCount,
            Visual = _mapper.Map<IOfferVisualDto?, IOfferVisual>(simple.Visual),
            Tags = simple.Tags ?? [],
            FrontendOrderPriority = simple.FrontendOrderPriority,
            ShortShopPriority = simple.ShortShopPriority,
        },
        _ => throw new NotImplementedException($"Offer records of kind {dto.GetType().Name} are not known"),
    };

    private static string GuidOf(IClientOfferDto dto) => dto.Guid ?? throw new InvalidOperationException("An offer record has no guid");

    /// <summary>
    /// Unlike the elements in Entities, a null here survives: the offer's price is then null.
    /// </summary>
    private IValueEntity? Entity(IValueEntityDto? dto) => dto is null ? null : _mapper.Map<IValueEntityDto, IValueEntity>(dto);

    /// <summary>
    /// Keeps order but not positions: three records whose second maps to null give two rewards, and
    /// a null mapping result gives an empty array.
    /// </summary>
    private IValueEntity[] Entities(IValueEntityDto[]? dtos)
    {
        var mapped = _mapper.Map<IValueEntityDto, IValueEntity>(dtos) ?? [];
        var result = new List<IValueEntity>(mapped.Length);
        foreach (var entity in mapped)
        {
            if (entity is not null)
                result.Add(entity);
        }

        return [.. result];
    }
}
