using ServerData.Hits;
using ZelkorEngine.Logger;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>
/// Restores the account a sign-in service belongs to. Locally a service is always linked to the account that
/// signs in with it (see the auth info answer), so no other account holding it can be waiting for deletion:
/// there is nothing to restore, and the answer says it is done.
/// </summary>
internal sealed class CancelAccountDeletionOfServiceAuthHandler : HitHandler<CCancelAccountDeletionOfServiceAuthRequest>
{
    protected override CResponseHit Handle(HitContext context, CCancelAccountDeletionOfServiceAuthRequest request)
    {
        context.Logger.LogLevel(ELogLevel.Information, $"A restore of a {request.AuthType} sign-in found no account waiting for deletion");
        return new CCancelAccountDeletionOfServiceAuthResponse();
    }
}
