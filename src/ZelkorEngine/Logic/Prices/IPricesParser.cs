namespace ZelkorEngine;

/// <summary>Prices of the real-money products per currency, from the packaged price tables.</summary>
public interface IPricesParser
{
    /// <summary>The product's price in the currency; on any failure the error is logged and 0 returned.</summary>
    float TryGetPriceOrLogError(string productId, ECurrencyType currencyType);

    /// <summary>Whether the price tables list the product.</summary>
    bool HasProduct(string productId);

    /// <summary>The product's price in the currency; 0 for an id not in the table as given, or on any failure.</summary>
    float TryGetPriceOrDefault(string productId, ECurrencyType currencyType);
}
