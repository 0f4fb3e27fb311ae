/*
 * Describes one tier by its target line, the line in progress, the earlier attempts and the items
 * on offer. It also implements ILiveEventContentDto, so a type test for that interface matches a
 * single tier as well as a whole event.
 */
namespace ServerData.Dto;

/// <summary>One moon-mission tier.</summary>
public sealed class CMoonMissionTierDto : ILiveEventContentDto
{
    public IValueEntityDto[]? Rewards { get; init; }

    public bool IsRewardClaimed { get; init; }

    /// <summary>
    /// Independent of IsRewardClaimed, so a tier can be completed while its rewards still wait.
    /// </summary>
    public bool IsCompleted { get; init; }

    public CMoonMissionLineDto? TargetLine { get; init; }

    public CMoonMissionLineDto[]? Attempts { get; init; }

    public CMoonMissionLineDto? CurrentLine { get; init; }

    public EMoonMissionItem[]? AvailableItems { get; init; }

    public CMoonMissionTierDto()
    {
    }

    public CMoonMissionTierDto(
        IValueEntityDto[]? rewards,
        bool isRewardClaimed,
        bool isCompleted,
        CMoonMissionLineDto? targetLine,
        CMoonMissionLineDto[]? attempts,
        CMoonMissionLineDto? currentLine,
        EMoonMissionItem[]? availableItems)
    {
        Rewards = rewards;
        IsRewardClaimed = isRewardClaimed;
        IsCompleted = isCompleted;
        TargetLine = targetLine;
        Attempts = attempts;
        CurrentLine = currentLine;
        AvailableItems = availableItems;
    }
}
