/*
 * Sets the player's consent to Accepted whatever the request holds, so a repeated hit changes
 * nothing and gets the same empty answer.
 */
using ServerData;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>Records that the player accepted the privacy terms.</summary>
internal sealed class AcceptPrivacyStatusHandler : HitHandler<CAcceptPrivacyStatusRequest>
{
    protected override CResponseHit Handle(HitContext context, CAcceptPrivacyStatusRequest request)
    {
        context.Player.PrivacyConsent = EPrivacyConsentStatus.Accepted;
        return new CAcceptPrivacyStatusResponse();
    }
}
