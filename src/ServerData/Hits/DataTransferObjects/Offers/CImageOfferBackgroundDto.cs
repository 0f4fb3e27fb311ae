namespace ServerData.Dto;

/// <summary>A background picture at an address.</summary>
public sealed class CImageOfferBackgroundDto : IOfferBackgroundDto
{
    public string? Url { get; init; }

    public CImageOfferBackgroundDto(string? url)
    {
        Url = url;
    }
}
