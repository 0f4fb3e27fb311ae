using Selk.LocalServer.Exchange;
using Selk.LocalServer.Store;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Selk.LocalServer.Handlers.Account;

/// <summary>
/// Links outside service accounts (Google, Meta, Apple) to players over the store's one table of links. A service
/// account is linked with the first token it came with (only the token's hash is kept); any other token for it is
/// refused.
/// </summary>
internal static class AccountLinks
{
    private const int MaxServiceIdLength = 128;
    private const int MaxTokenLength = 8192;

    /// <summary>
    /// The checks both sign-in hits begin with: the asker's own sign-in id, the service and its token. Answers the
    /// hit at once when there is nothing to link (not an outside service) or the other holder waits for deletion;
    /// otherwise null, with the query to go on with (a holder whose deletion is due counts as none).
    /// </summary>
    public static CResponseHit? Begin(
        HitContext context, string? signInId, EAuthType service, string? serviceId, string? token, out LinkQuery query)
    {
        var ownId = OwnSignInId(context, signInId);
        query = new LinkQuery(ownId, service, serviceId ?? string.Empty, string.Empty, null);
        if (!IsOutsideService(service))
        {
            // Nothing to link: the asker's account as it stands.
            return new CLinkAccountResponse(AuthOf(ownId, context.Record!));
        }

        var (_, checkedId, tokenHash, link) = Find(context, service, serviceId, token);
        if (link is not null && link.Owner.RowId != context.Record!.RowId)
        {
            if (DeletionPending(context, link) is { } pending)
            {
                return pending;
            }

            if (link.Owner.Deleted)
            {
                link = null;
            }
        }

        query = new LinkQuery(ownId, service, checkedId, tokenHash, link);
        return null;
    }

    /// <summary>Links the queried service account to the asking player.</summary>
    public static CLinkAccountResponse LinkToAsker(HitContext context, LinkQuery query) =>
        LinkToAsker(context, query.SignInId, query.Service, query.ServiceId, query.TokenHash, query.Link);

    /// <summary>Whether the service is one an account can be linked with.</summary>
    public static bool IsOutsideService(EAuthType service) => service is EAuthType.Google or EAuthType.Meta or EAuthType.Apple;

    /// <summary>A request's service (an outside one), its account id and token, checked; the link of that account when it has one.</summary>
    public static (EAuthType Service, string ServiceId, string TokenHash, ServiceLink? Link) Find(
        HitContext context, EAuthType service, string? serviceId, string? token)
    {
        if (string.IsNullOrEmpty(serviceId) || serviceId.Length > MaxServiceIdLength || string.IsNullOrEmpty(token) || token.Length > MaxTokenLength)
        {
            throw new InvalidDataException($"a {service} sign-in carried no service account id or no token, or one too long");
        }

        var tokenHash = SecretHash.Of(token);
        var link = context.Store.FindServiceLink(service, serviceId);
        if (link is not null && !string.Equals(link.TokenHash, tokenHash, StringComparison.Ordinal))
        {
            throw new InvalidDataException($"a {service} sign-in brought another token than the one its account was linked with");
        }

        return (service, serviceId, tokenHash, link);
    }

    /// <summary>The asking player's own sign-in id, checked against the session.</summary>
    public static string OwnSignInId(HitContext context, string? signInId)
    {
        // The sign-in id goes back as the account to use, so it must be the session's own.
        if (context.Store.FindBySignInId(signInId) is not { } owner || owner.RowId != context.Record!.RowId)
        {
            throw new AuthRefusedException("a sign-in request named a sign-in id other than the session's own");
        }

        return signInId!;
    }

    /// <summary>Links the service account to the asking player (taking it from another holder) and answers the asker's account.</summary>
    public static CLinkAccountResponse LinkToAsker(HitContext context, string signInId, EAuthType service, string serviceId, string tokenHash, ServiceLink? link)
    {
        var asker = context.Record!;
        if (link is not null && link.Owner.RowId != asker.RowId)
        {
            link.Owner.State.LinkedServices.Remove(service);
            if (service == EAuthType.Meta)
            {
                link.Owner.State.FacebookUserId = null;
            }
        }

        if (link is null || link.Owner.RowId != asker.RowId)
        {
            context.Store.SetServiceLink(service, serviceId, asker, tokenHash);
        }

        var state = asker.State;
        if (service == EAuthType.Meta)
        {
            state.FacebookUserId = serviceId;
        }

        if (!state.LinkedServices.Contains(service))
        {
            state.LinkedServices.Add(service);
        }

        return new CLinkAccountResponse(AuthOf(signInId, asker));
    }

    /// <summary>Whether the link's holder waits for its deletion; one whose time has come is deleted now.</summary>
    public static CAccountDeletionPendingResponse? DeletionPending(HitContext context, ServiceLink link)
    {
        var due = link.Owner.State.DeletionDueInMs;
        if (due <= 0)
        {
            return null;
        }

        if (due > context.NowInMs)
        {
            return new CAccountDeletionPendingResponse(due - context.NowInMs);
        }

        link.Owner.Deleted = true;
        return null;
    }

    /// <summary>What the asker is told of the other account: its level and its two currencies.</summary>
    public static CProfileConflictingUserDto ConflictOf(PlayerRecord other)
    {
        var state = other.State;
        return new CProfileConflictingUserDto(
            state.Level,
            new CConsumableValueEntityDto(EValueEntity.VisualCurrency, state.Inventory.GetValueOrDefault(EValueEntity.VisualCurrency)),
            new CConsumableValueEntityDto(EValueEntity.HardCurrency, state.Inventory.GetValueOrDefault(EValueEntity.HardCurrency)));
    }

    public static CAuthDataResponseDto AuthOf(string signInId, PlayerRecord player) =>
        new(signInId, [EAuthType.DeviceId, .. player.State.LinkedServices]);
}
