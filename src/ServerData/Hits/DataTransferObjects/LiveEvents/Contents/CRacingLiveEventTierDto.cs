/*
 * Sets the number of wins a tier asks for and what it pays; the rewards array stays null when none
 * is given.
 */
namespace ServerData.Dto;

/// <summary>One tier of the race.</summary>
public sealed class CRacingLiveEventTierDto
{
    public int RequiredWinsCount { get; init; }

    public IValueEntityDto[]? Rewards { get; init; }

    public CRacingLiveEventTierDto()
    {
    }

    public CRacingLiveEventTierDto(int requiredWinsCount, IValueEntityDto[]? rewards)
    {
        RequiredWinsCount = requiredWinsCount;
        Rewards = rewards;
    }
}
