/*
 * Describes an offer claim by store, offer id, purchase time and modification source.
 */
namespace ServerData.Hits;

/// <summary>Tells the server that the player claimed one of the player's offers.</summary>
public sealed class CClaimOfferRequest : CCommTokenBasedRequest
{
    public EStoreId Store { get; init; }

    public string? OfferId { get; init; }

    /// <summary>
    /// Holds milliseconds, as the name says, so a value in seconds would be wrong by a factor of
    /// 1000; it is 0 when left unset.
    /// </summary>
    public long PurchaseTimeInMs { get; init; }

    public EEntityModificationSource OverrideSource { get; init; }

    public CClaimOfferRequest()
        : base(EHit.ClaimOfferRequest)
    {
    }

    public CClaimOfferRequest(EStoreId store, string? offerId, long purchaseTimeInMs, EEntityModificationSource overrideSource)
        : this()
    {
        Store = store;
        OfferId = offerId;
        PurchaseTimeInMs = purchaseTimeInMs;
        OverrideSource = overrideSource;
    }
}
