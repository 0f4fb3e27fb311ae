namespace ServerData.Dto;

/// <summary>The background of an offer's look.</summary>
public interface IOfferBackgroundDto
{

}
