/*
 * Building this object registers two conversions on the shared mapper, one for a single pass
 * reward item and one for a whole pass season. The season conversion builds its reward rows item
 * by item, and sends each reward and price back through the same mapper as a value entity. The
 * value-entity conversion must therefore be registered before the first record is mapped, though
 * not before this constructor runs.
 */
using Application.User;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Infrastructure.Mappers;

/// <summary>Teaches the mapper the pass season records of the server.</summary>
public sealed class CBattlePassMapper
{
    private readonly IMapper _mapper;

    public CBattlePassMapper(IMapper mapper)
    {
        _mapper = mapper;
        mapper.AddMap<CBattlePassItemDto, CBattlePassItem>(ToItem);
        mapper.AddMap<CClientBattlePassDataDto, CBattlePassData>(ToData);
    }

    /// <summary>
    /// A record without a reward throws, and since rows are built through this method, one such
    /// item fails the whole season.
    /// </summary>
    private CBattlePassItem ToItem(CBattlePassItemDto dto) =>
        new(Entity(dto.Reward) ?? throw new InvalidOperationException("A pass reward record has no reward."), dto.IsClaimed);

    private CBattlePassData ToData(CClientBattlePassDataDto dto) => CBattlePassData.WithFlags(
        new CBattlePassData
        {
            FreeRewards = Row(dto.FreeRewards),
            PremiumRewards = Row(dto.PremiumRewards),
            ExtraRewards = Row(dto.ExtraRewards),
            TokensRequiredForOneTier = Consumable(dto.TokensRequiredForOneTier, nameof(dto.TokensRequiredForOneTier)),
            ExtraRewardPrice = Consumable(dto.ExtraRewardPrice, nameof(dto.ExtraRewardPrice)),
            UnlockTierPrice = Consumable(dto.UnlockTierPrice, nameof(dto.UnlockTierPrice)),
            PremiumOfferId = dto.PremiumOfferId,
            ExtraPremiumOfferId = dto.ExtraPremiumOfferId,
            EndTimestampInMs = new CUserDataLong(dto.EndTimestampInMs),
        },
        dto.PremiumEnabled,
        dto.ExtraPremiumEnabled);

    private CBattlePassItem[] Row(CBattlePassItemDto[]? row)
    {
        // A null row gives length 0, so the loop is skipped and `row!` is never evaluated on null.
        var items = new CBattlePassItem[row?.Length ?? 0];
        for (var i = 0; i < items.Length; i++)
            items[i] = ToItem(row![i]);
        return items;
    }

    private IValueEntity? Entity(IValueEntityDto? dto) => dto is null ? null : _mapper.Map<IValueEntityDto, IValueEntity>(dto);

    /// <summary>
    /// The `as` cast yields null both for a missing entity and for one of another kind, so both end
    /// in this exception.
    /// </summary>
    private CConsumableValueEntity Consumable(IValueEntityDto? dto, string field) =>
        Entity(dto) as CConsumableValueEntity ?? throw new InvalidCastException($"The pass field {field} must be a consumable entity.");
}
