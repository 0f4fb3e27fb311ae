namespace ServerData.Offers.Visuals;

/// <summary>Discount sticker on an offer card.</summary>
public enum EOfferDiscountStickerId
{
    None = 0,
    DiscountRed = 1,
    DiscountYellow = 2,
}
