/*
 * Sends the service to link together with the player's choice of account, on top of the token and
 * time of the base class.
 */
using ZelkorEngine;

namespace ServerData.Hits;

/// <summary>Links a sign-in service after the player chose which account to keep.</summary>
public sealed class CLinkAccountRequest : CCommTokenBasedRequest
{
    public EAuthType OtherServiceAuthType { get; init; }

    public string? OtherServiceToken { get; init; }

    public string? UserAuthUid { get; init; }

    public string? ServiceId { get; init; }

    /// <summary>
    /// Stays false unless set, so the parameterless constructor alone does not select the remote
    /// user.
    /// </summary>
    public bool UseRemoteUser { get; init; }

    public CLinkAccountRequest()
        : base(EHit.LinkAccountRequest)
    {
    }

    /// <summary>
    /// Here userAuthUid comes first, while CAuthInfoRequest takes it third.
    /// </summary>
    public CLinkAccountRequest(
        string? userAuthUid,
        EAuthType otherServiceAuthType,
        string? otherServiceToken,
        string? serviceId,
        bool useRemoteUser)
        : this()
    {
        UserAuthUid = userAuthUid;
        OtherServiceAuthType = otherServiceAuthType;
        OtherServiceToken = otherServiceToken;
        ServiceId = serviceId;
        UseRemoteUser = useRemoteUser;
    }
}
