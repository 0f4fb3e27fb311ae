using ServerData;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.User;

/// <summary>Another player on the friend list and the state of the friendship.</summary>
public sealed class CFriend
{
    private readonly string? _facebookId;

    public CFriend(string encryptedUserUid, EFriendState state, string? facebookId = null)
    {
        EncryptedUserUid = encryptedUserUid;
        State = state;
        _facebookId = facebookId;
    }

    public string EncryptedUserUid { get; }

    public string? Nickname { get; init; }

    public int Level { get; init; }

    public EFrameIcon FrameIcon { get; init; }

    public EAvatarIcon AvatarIcon { get; init; }

    public EFriendState State { get; private set; }

    public bool IsOnline { get; init; }

    public string? TeamName { get; init; }

    public ETeamLogo TeamLogo { get; init; }

    public EBadge Badge { get; init; }

    /// <summary>The friend's social id; the editor loads its test picture instead.</summary>
    public string? GetFaceBookId() => CPlatform.IsEditor ? CCompetitionUser.EditorTestFacebookUserId : _facebookId;

    public void UpdateState(EFriendState state) => State = state;
}
