/*
 * Teaches the shared mapper to turn three kinds of server record into client objects. The
 * constructor does the registering, so an instance must be created before any of these records is
 * mapped.
 */
using ServerData.Dto;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>Registers the maps of the user model's small records.</summary>
public sealed class CUserMapper
{
    public CUserMapper(IMapper mapper)
    {
        mapper.AddMap<CCompletedTutorialDto, CCompletedTutorial>(dto => new CCompletedTutorial(dto.TutorialType, dto.CompletionsCount));
        mapper.AddMap<CGlobalVariableDto, CGlobalVariable>(dto => new CGlobalVariable(dto.Id) { Value = dto.StringValue });
        // The lambda keeps the mapper and calls it again for the nested rewards, so the reward map
        // is needed only when a record is mapped, not at registration.
        mapper.AddMap<CActiveLevelInfoDto, CActiveLevelInfo>(dto => new CActiveLevelInfo
        {
            Reward = MapRewards(mapper, dto.Reward),
            RewardMultiplier = dto.RewardMultiplier,
            ActiveMultiplier = dto.ActiveMultiplier,
            RemainingSeconds = dto.RemainingSecondsToLevelEnd,
            CoreBattlePassSeasonId = dto.CoreBattlePassSeasonId,
            InfinityEventSeasonId = dto.InfinityEventSeasonId,
            LevelGuid = dto.LevelUid,
            CollectedCoreBattlePassItems = dto.CollectedCoreBattlePassItems,
            CollectedInfinityEventItems = dto.CollectedInfinityEventItems,
            MergedItemsCount = dto.MergedItemsCount,
        });
    }

    private static IValueEntity[] MapRewards(IMapper mapper, IValueEntityDto[]? rewards)
    {
        var mapped = mapper.Map<IValueEntityDto, IValueEntity>(rewards) ?? [];
        // OfType also drops null elements: [a, null, b] becomes [a, b].
        return [.. mapped.OfType<IValueEntity>()];
    }
}
