using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>Links a sign-in service to the player's account; locally the player always keeps their own account.</summary>
internal sealed class LinkAccountHandler : HitHandler<CLinkAccountRequest>
{
    protected override CResponseHit Handle(HitContext context, CLinkAccountRequest request) =>
        AccountLinks.Link(context, request.UserAuthUid, request.OtherServiceAuthType);
}
