/*
 * Pairs a friend's social data with a level and a friendship state; the empty constructor gives
 * null, 0 and EFriendState.None.
 */
namespace ServerData.Dto;

/// <summary>One friend with their state.</summary>
public sealed class CFriendDto
{
    public CUserSocialDto? UserSocial { get; init; }

    public int Level { get; init; }

    public EFriendState State { get; init; }

    public CFriendDto()
    {
    }

    public CFriendDto(CUserSocialDto? userSocial, int level, EFriendState state)
    {
        UserSocial = userSocial;
        Level = level;
        State = state;
    }
}
