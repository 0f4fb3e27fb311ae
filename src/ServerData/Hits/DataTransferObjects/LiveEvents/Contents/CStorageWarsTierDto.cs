/*
 * Couples one grid with its rewards and progress flags. Like the moon mission tier it implements
 * ILiveEventContentDto, so a type test for that interface also matches a nested tier.
 */
namespace ServerData.Dto;

/// <summary>One storage-wars tier.</summary>
public sealed class CStorageWarsTierDto : ILiveEventContentDto
{
    public IValueEntityDto[]? Rewards { get; init; }

    public bool IsRewardClaimed { get; init; }

    public bool IsCompleted { get; init; }

    public CStorageWarsGridDto? Grid { get; init; }

    public CStorageWarsTierDto()
    {
    }

    public CStorageWarsTierDto(
        IValueEntityDto[]? rewards,
        bool isRewardClaimed,
        bool isCompleted,
        CStorageWarsGridDto? grid)
    {
        Rewards = rewards;
        IsRewardClaimed = isRewardClaimed;
        IsCompleted = isCompleted;
        Grid = grid;
    }
}
