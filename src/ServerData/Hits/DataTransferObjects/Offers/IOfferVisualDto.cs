namespace ServerData.Dto;

/// <summary>How an offer looks.</summary>
public interface IOfferVisualDto
{

}
