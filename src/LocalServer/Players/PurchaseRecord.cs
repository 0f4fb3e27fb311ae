using ServerData;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Players;

/// <summary>A simulated real-money purchase: no payment is taken, the claim is only recorded.</summary>
internal sealed class PurchaseRecord
{
    public string OfferGuid { get; set; } = "";

    public EInAppPrice Tier { get; set; }

    public EStoreId Store { get; set; }

    public long TimeInMs { get; set; }
}
