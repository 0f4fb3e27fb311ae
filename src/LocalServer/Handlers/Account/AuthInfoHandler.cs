using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>
/// What an outside service account the player signed in with belongs to: unlinked, it is linked to the asker at
/// once; linked to another account, the answer describes that account (or says it waits for deletion).
/// </summary>
internal sealed class AuthInfoHandler : HitHandler<CAuthInfoRequest>
{
    protected override CResponseHit Handle(HitContext context, CAuthInfoRequest request)
    {
        if (AccountLinks.Begin(context, request.UserAuthUid, request.OtherServiceAuthType, request.ServiceId, request.OtherServiceToken, out var query) is { } answer)
        {
            return answer;
        }

        return query.HeldByAnother(context)
            ? new CAuthInfoResponse(AccountLinks.ConflictOf(query.Link!.Owner))
            : AccountLinks.LinkToAsker(context, query);
    }
}
