/*
 * Acknowledges a nickname change without repeating the name that was stored.
 */
namespace ServerData.Hits;

/// <summary>The nickname is stored.</summary>
public sealed class CChangeNickNameResponse : CResponseHit
{
    public CChangeNickNameResponse()
        : base(EHit.ChangeNickNameResponse)
    {
    }
}
