/*
 * Answers price lookups from a constant: the currency is ignored, and an unknown product gives 0
 * from both methods, with nothing logged or thrown.
 */
using ZelkorEngine;

namespace Game.Tests.UI.BuyButton;

/// <summary>Price tables listing one product, "selk_usd5", at 4.99 in every currency.</summary>
internal sealed class FixedPrices : IPricesParser
{
    public const string Product = "selk_usd5";

    public bool HasProduct(string productId) => productId == Product;

    public float TryGetPriceOrLogError(string productId, ECurrencyType currencyType) => productId == Product ? 4.99f : 0f;

    public float TryGetPriceOrDefault(string productId, ECurrencyType currencyType) => TryGetPriceOrLogError(productId, currencyType);
}
