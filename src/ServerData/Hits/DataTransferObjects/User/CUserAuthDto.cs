/*
 * Wraps the token that CUserDto.Auth carries; it may be null.
 */
namespace ServerData.Dto;

/// <summary>The communication token of this connection.</summary>
public sealed class CUserAuthDto
{
    public string? CommunicationToken { get; init; }

    public CUserAuthDto()
    {
    }

    public CUserAuthDto(string? communicationToken)
    {
        CommunicationToken = communicationToken;
    }
}
