namespace ServerData.Offers.Visuals;

/// <summary>Sticker on an offer card.</summary>
public enum EOfferStickerId
{
    None = 0,
    LimitedOfferPurple = 1,
    LimitedOfferBlue = 2,
}
