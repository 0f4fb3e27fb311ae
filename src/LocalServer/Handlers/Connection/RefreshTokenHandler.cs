using Selk.LocalServer.Exchange;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Connection;

/// <summary>Confirms that the sign-in id and the token still belong together; the token itself changes only at connect.</summary>
internal sealed class RefreshTokenHandler : HitHandler<CRefreshTokenRequest>
{
    protected override CResponseHit Handle(HitContext context, CRefreshTokenRequest request)
    {
        var player = context.Store.FindBySignInId(request.UserAuthUid);
        if (player is null || !context.Store.HoldsToken(player, request.CommunicationToken))
        {
            throw new AuthRefusedException("a token refresh named no current session; connect again");
        }

        return new CRefreshTokenResponse();
    }
}
