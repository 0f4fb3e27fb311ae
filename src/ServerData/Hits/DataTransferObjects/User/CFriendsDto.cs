/*
 * Wraps the friend entries; the array is null when none was given.
 */
namespace ServerData.Dto;

/// <summary>The friend list.</summary>
public sealed class CFriendsDto
{
    public CFriendSlimDto[]? Friends { get; init; }

    public CFriendsDto()
    {
    }

    public CFriendsDto(CFriendSlimDto[]? friends)
    {
        Friends = friends;
    }
}
