using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>Restores the account an outside service account is linked to when that account waits for its deletion; the token must be the link's.</summary>
internal sealed class CancelAccountDeletionOfServiceAuthHandler : HitHandler<CCancelAccountDeletionOfServiceAuthRequest>
{
    protected override CResponseHit Handle(HitContext context, CCancelAccountDeletionOfServiceAuthRequest request)
    {
        if (!AccountLinks.IsOutsideService(request.AuthType))
        {
            return new CCancelAccountDeletionOfServiceAuthResponse();
        }

        var (_, _, _, link) = AccountLinks.Find(context, request.AuthType, request.ServiceId, request.ServiceToken);
        if (link is not null && link.Owner.State.DeletionDueInMs > context.NowInMs)
        {
            link.Owner.State.DeletionDueInMs = 0;
        }

        return new CCancelAccountDeletionOfServiceAuthResponse();
    }
}
