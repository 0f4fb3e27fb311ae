/*
 * Wraps the friend array under its hit id. The array may be null, so test it before looping over
 * it.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The player's friends.</summary>
public sealed class CGetFriendsResponse : CResponseHit
{
    public CFriendDto[]? Friends { get; init; }

    public CGetFriendsResponse()
        : base(EHit.GetFriendsResponse)
    {
    }

    public CGetFriendsResponse(CFriendDto[]? friends)
        : this()
    {
        Friends = friends;
    }
}
