namespace ServerData.Offers.Visuals;

/// <summary>How an offer looks: a standard card or a crate.</summary>
public interface IOfferVisual
{
}
