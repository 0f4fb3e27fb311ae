namespace Application.User;

/// <summary>The current player's communication token.</summary>
public interface ICommunicationTokenProvider
{
    /// <summary>The token of the connect answer; null while no player exists.</summary>
    string? CommunicationToken { get; }

    /// <summary>Whether a token is held.</summary>
    bool IsCommunicationInitialized => !string.IsNullOrEmpty(CommunicationToken);
}
