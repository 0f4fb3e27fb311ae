using Selk.LocalServer.Store;
using ZelkorEngine;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>A checked sign-in request: the asker's sign-in id, the service, its account id, the token's hash and the account's link if it has one.</summary>
internal sealed record LinkQuery(string SignInId, EAuthType Service, string ServiceId, string TokenHash, ServiceLink? Link)
{
    /// <summary>Whether another player holds the link.</summary>
    public bool HeldByAnother(HitContext context) => Link is not null && Link.Owner.RowId != context.Record!.RowId;
}
