using ServerData.Dto;
using ZelkorEngine;

namespace Application.User;

/// <summary>The communication token of the connect answer; a secret, registered so that no service file carries it.</summary>
public sealed class CAuth
{
    public string? CommunicationToken { get; private set; }

    public void InitialSync(CUserAuthDto? dto)
    {
        CSecretRegistry.Register(dto?.CommunicationToken);
        CommunicationToken = dto?.CommunicationToken;
    }
}
