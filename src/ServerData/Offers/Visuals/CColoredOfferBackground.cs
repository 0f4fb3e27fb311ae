namespace ServerData.Offers.Visuals;

/// <summary>A plain colour background.</summary>
public sealed class CColoredOfferBackground : IOfferBackground
{
    public CColoredOfferBackground(string? hexColor)
    {
        HexColor = hexColor;
    }

    /// <summary>The colour in hexadecimal, as the server wrote it.</summary>
    public string? HexColor { get; set; }
}
