/*
 * Carries the chat text under the SendTeamChatMessageRequest id; the constructors neither trim nor
 * check it, so null or empty text passes through.
 */
namespace ServerData.Hits;

/// <summary>Sends a chat message to the team.</summary>
public sealed class CSendTeamChatMessageRequest : CCommTokenBasedRequest
{
    public string? Message { get; init; }

    public CSendTeamChatMessageRequest()
        : base(EHit.SendTeamChatMessageRequest)
    {
    }

    public CSendTeamChatMessageRequest(string? message)
        : this()
    {
        Message = message;
    }
}
