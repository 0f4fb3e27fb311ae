namespace ServerData.ValueEntities;

/// <summary>A price in real money, given as a price tier.</summary>
public sealed record CRealMoneyValueEntity(EInAppPrice Price) : IValueEntity
{
    /// <inheritdoc />
    public EValueEntity Id => EValueEntity.RealMoney;

    /// <summary>A real-money price of the given tier.</summary>
    public static CRealMoneyValueEntity CreateNew(EInAppPrice price) => new(price);

    /// <inheritdoc />
    public string GetValueForAnalytics() => Price.ToString();
}
