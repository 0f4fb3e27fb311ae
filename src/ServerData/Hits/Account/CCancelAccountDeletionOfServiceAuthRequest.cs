/*
 * Names the account by its sign-in service alone: the base is the plain request, so no
 * communication token or client time travels with it.
 */
using ZelkorEngine;

namespace ServerData.Hits;

/// <summary>Restores the account of a sign-in service that was scheduled for deletion.</summary>
public sealed class CCancelAccountDeletionOfServiceAuthRequest : CRequestHit
{
    public EAuthType AuthType { get; init; }

    public string? ServiceToken { get; init; }

    public string? ServiceId { get; init; }

    public CCancelAccountDeletionOfServiceAuthRequest()
        : base(EHit.CancelAccountDeletionOfServiceAuthRequest)
    {
    }

    /// <summary>
    /// Chains to the parameterless constructor, which sets the hit id.
    /// </summary>
    public CCancelAccountDeletionOfServiceAuthRequest(EAuthType authType, string? serviceToken, string? serviceId)
        : this()
    {
        AuthType = authType;
        ServiceToken = serviceToken;
        ServiceId = serviceId;
    }
}
