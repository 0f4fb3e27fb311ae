/*
 * Registers one conversion, which turns a tier record into a tier and throws when the reward is
 * null or maps to null, so no tier is built without a reward.
 */
using Application.User;
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Infrastructure.Mappers;

/// <summary>Teaches the mapper the infinity event's tier records.</summary>
public sealed class CInfinityEventMapper
{
    public CInfinityEventMapper(IMapper mapper)
    {
        mapper.AddMap<CInfinityEventTierDto, CInfinityEventTier>(dto => new CInfinityEventTier(
            (dto.OrderedReward is null ? null : mapper.Map<IValueEntityDto, IValueEntity>(dto.OrderedReward))
                ?? throw new InvalidOperationException("An infinity-event tier record has no reward."),
            dto.RequiredTokensCountForTier));
    }
}
