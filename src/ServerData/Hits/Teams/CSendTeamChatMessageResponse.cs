/*
 * Answers a chat message with user-data changes instead of the message itself; readers get them
 * through GetModifiedData, which returns null when the response was built without any.
 */
using ServerData.Dto;

namespace ServerData.Hits;

/// <summary>The message is posted.</summary>
public sealed class CSendTeamChatMessageResponse : CResponseHit, IIHaveModifiedData
{
    public CModifiedUserDataDto? ModifiedUserData { get; init; }

    public CSendTeamChatMessageResponse()
        : base(EHit.SendTeamChatMessageResponse)
    {
    }

    public CSendTeamChatMessageResponse(CModifiedUserDataDto? modifiedUserData)
        : this()
    {
        ModifiedUserData = modifiedUserData;
    }

    public CModifiedUserDataDto? GetModifiedData() => ModifiedUserData;
}
