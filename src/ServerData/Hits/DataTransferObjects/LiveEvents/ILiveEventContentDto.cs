namespace ServerData.Dto;

/// <summary>The state of one live event, by kind.</summary>
public interface ILiveEventContentDto
{

}
