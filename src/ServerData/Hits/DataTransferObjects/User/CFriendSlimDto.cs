/*
 * Pairs a friend's encrypted id with the state of the friendship, without name or avatar.
 */
namespace ServerData.Dto;

/// <summary>A friend by encrypted id and state.</summary>
public sealed class CFriendSlimDto
{
    public string? EncryptedUserUid { get; init; }

    public EFriendState State { get; init; }

    public CFriendSlimDto()
    {
    }

    public CFriendSlimDto(string? encryptedUserUid, EFriendState state)
    {
        EncryptedUserUid = encryptedUserUid;
        State = state;
    }
}
