namespace ServerData.Offers.Visuals;

/// <summary>What an offer's look is drawn on: a colour or a downloaded image.</summary>
public interface IOfferBackground
{
}
