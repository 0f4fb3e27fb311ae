/*
 * Couples a reward with its claimed flag; the empty constructor yields a null reward that counts
 * as unclaimed.
 */
namespace ServerData.Dto;

/// <summary>One reward of a battle-pass row.</summary>
public sealed class CBattlePassItemDto
{
    public IValueEntityDto? Reward { get; init; }

    public bool IsClaimed { get; init; }

    public CBattlePassItemDto()
    {
    }

    public CBattlePassItemDto(IValueEntityDto? reward, bool isClaimed)
    {
        Reward = reward;
        IsClaimed = isClaimed;
    }
}
