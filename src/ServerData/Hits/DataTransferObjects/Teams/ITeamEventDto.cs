namespace ServerData.Dto;

/// <summary>An entry of a team's feed.</summary>
public interface ITeamEventDto
{
    string? Uid { get; }

    long TimestampInMs { get; }
}
