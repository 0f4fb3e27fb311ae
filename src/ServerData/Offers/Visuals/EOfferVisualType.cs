namespace ServerData.Offers.Visuals;

/// <summary>Card layout of a standard offer.</summary>
public enum EOfferVisualType
{
    None = 0,
    BigOne = 1,
    CurrencyShop = 2,
    Multipack = 3,
    OnlyOne = 4,
    TopOne = 5,
    OnePlusOne = 6,
}
