/*
 * Sends the chosen nickname exactly as given: null, empty or overlong text is not rejected or
 * trimmed in this class.
 */
namespace ServerData.Hits;

/// <summary>The player picked a new nickname.</summary>
public sealed class CChangeNickNameRequest : CCommTokenBasedRequest
{
    public string? NickName { get; init; }

    public CChangeNickNameRequest()
        : base(EHit.ChangeNickNameRequest)
    {
    }

    public CChangeNickNameRequest(string? nickName)
        : this()
    {
        NickName = nickName;
    }
}
