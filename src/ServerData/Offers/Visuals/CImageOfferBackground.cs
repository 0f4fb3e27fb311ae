namespace ServerData.Offers.Visuals;

/// <summary>A background picture downloaded from an address.</summary>
public sealed class CImageOfferBackground : IOfferBackground
{
    public CImageOfferBackground(string? url)
    {
        Url = url;
    }

    public string? Url { get; set; }
}
