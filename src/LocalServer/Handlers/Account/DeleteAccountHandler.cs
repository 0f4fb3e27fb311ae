using Selk.LocalServer.Players;
using ServerData.Hits;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>Schedules the account's deletion; until it is due a connect offers to restore it.</summary>
internal sealed class DeleteAccountHandler : HitHandler<CDeleteAccountRequest>
{
    protected override CResponseHit Handle(HitContext context, CDeleteAccountRequest request)
    {
        context.Player.DeletionDueInMs = context.NowInMs + ServerRules.AccountDeletionDelayInMs;
        return new CDeleteAccountResponse();
    }
}
