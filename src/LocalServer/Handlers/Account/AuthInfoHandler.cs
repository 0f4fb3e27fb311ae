using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>
/// A sign-in service the player signed in with: locally no other account can hold it, so it is linked
/// to the current account at once.
/// </summary>
internal sealed class AuthInfoHandler : HitHandler<CAuthInfoRequest>
{
    protected override CResponseHit Handle(HitContext context, CAuthInfoRequest request) =>
        AccountLinks.Link(context, request.UserAuthUid, request.OtherServiceAuthType);
}
