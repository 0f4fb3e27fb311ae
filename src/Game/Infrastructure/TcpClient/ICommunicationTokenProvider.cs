namespace Infrastructure.TcpClient;

/// <summary>Supplies the token stamped on every token-based request.</summary>
public interface ICommunicationTokenProvider
{
    string? CommunicationToken { get; }

    bool IsCommunicationInitialized => !string.IsNullOrEmpty(CommunicationToken);
}
