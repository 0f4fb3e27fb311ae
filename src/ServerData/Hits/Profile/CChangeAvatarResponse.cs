/*
 * Acknowledges an avatar change and adds no payload of its own.
 */
namespace ServerData.Hits;

/// <summary>The avatar is stored.</summary>
public sealed class CChangeAvatarResponse : CResponseHit
{
    public CChangeAvatarResponse()
        : base(EHit.ChangeAvatarResponse)
    {
    }
}
