using Selk.LocalServer.Store;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>
/// Settles an outside service account linked to another player after the player chose: the device's profile moves
/// the link to the asker; the server's profile gives the asker a further sign-in id of that other account (its
/// old ids stay valid), to connect as it from now on.
/// </summary>
internal sealed class LinkAccountHandler : HitHandler<CLinkAccountRequest>
{
    protected override CResponseHit Handle(HitContext context, CLinkAccountRequest request)
    {
        if (AccountLinks.Begin(context, request.UserAuthUid, request.OtherServiceAuthType, request.ServiceId, request.OtherServiceToken, out var query) is { } answer)
        {
            return answer;
        }

        if (request.UseRemoteUser && query.HeldByAnother(context))
        {
            var otherId = SecretHash.NewSecret();
            context.Store.AddSignInId(query.Link!.Owner, otherId);
            return new CLinkAccountResponse(AccountLinks.AuthOf(otherId, query.Link.Owner));
        }

        return AccountLinks.LinkToAsker(context, query);
    }
}
