/*
 * Looks the account up by the request's sign-in id and clears its deletion time; an id that finds
 * no player changes nothing and gets the same answer.
 */
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>Restores an account whose deletion is pending.</summary>
internal sealed class CancelAccountDeletionHandler : HitHandler<CCancelAccountDeletionRequest>
{
    protected override CResponseHit Handle(HitContext context, CCancelAccountDeletionRequest request)
    {
        if (context.Store.FindBySignInId(request.UserAuthUid) is { } player)
        {
            // Zero means no deletion is pending: AccountLinks.DeletionPending reads any due time
            // of zero or less that way.
            player.State.DeletionDueInMs = 0;
        }

        return new CCancelAccountDeletionResponse();
    }
}
