using System.Globalization;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace ServerData.Configs.General;

/// <summary>The store products of the in-app price tiers: "selk_" and the tier's name in lower case, for each product the price tables list.</summary>
public sealed class CInAppPrices(IPricesParser prices)
{
    /// <summary>What every store product id starts with.</summary>
    public const string ProductPrefix = "selk_";

    /// <summary>The store product id of <paramref name="price"/>; throws "Price not found for {0}" for a tier without a listed product.</summary>
    public string GetStoreId(EInAppPrice price)
    {
        var id = ProductPrefix + price.ToString().ToLowerInvariant();
        return price != EInAppPrice.None && prices.HasProduct(id)
            ? id
            : throw new KeyNotFoundException(string.Format(CultureInfo.InvariantCulture, "Price not found for {0}", price));
    }
}
