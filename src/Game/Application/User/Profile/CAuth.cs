using ServerData.Dto;

namespace Application.User;

/// <summary>The communication token of the connect answer.</summary>
public sealed class CAuth
{
    public string? CommunicationToken { get; private set; }

    public void InitialSync(CUserAuthDto? dto) => CommunicationToken = dto?.CommunicationToken;
}
