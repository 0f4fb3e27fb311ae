namespace ServerData.Dto;

/// <summary>A plain colour background, in hexadecimal.</summary>
public sealed class CColoredOfferBackgroundDto : IOfferBackgroundDto
{
    public string? HexColor { get; init; }

    public CColoredOfferBackgroundDto(string? hexColor)
    {
        HexColor = hexColor;
    }
}
