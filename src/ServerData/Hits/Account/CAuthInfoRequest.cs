/*
 * Carries the type, token and ids of the sign-in service to check; the base class adds the
 * communication token and client time.
 */
using ZelkorEngine;

namespace ServerData.Hits;

/// <summary>Asks whether another sign-in service is free to link.</summary>
public sealed class CAuthInfoRequest : CCommTokenBasedRequest
{
    public EAuthType OtherServiceAuthType { get; init; }

    public string? OtherServiceToken { get; init; }

    public string? UserAuthUid { get; init; }

    public string? ServiceId { get; init; }

    public CAuthInfoRequest()
        : base(EHit.AuthInfoRequest)
    {
    }

    /// <summary>
    /// Three strings follow one another here, so a swapped pair still compiles; check the order at
    /// each call.
    /// </summary>
    public CAuthInfoRequest(
        EAuthType otherServiceAuthType,
        string? otherServiceToken,
        string? userAuthUid,
        string? serviceId)
        : this()
    {
        OtherServiceAuthType = otherServiceAuthType;
        OtherServiceToken = otherServiceToken;
        UserAuthUid = userAuthUid;
        ServiceId = serviceId;
    }
}
