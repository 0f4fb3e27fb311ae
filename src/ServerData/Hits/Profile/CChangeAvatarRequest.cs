/*
 * Sends the chosen avatar as an EAvatarIcon, a different type from the frame's icon, so the
 * compiler keeps the two apart.
 */
using ServerData.ValueEntities;

namespace ServerData.Hits;

/// <summary>The player picked a new avatar.</summary>
public sealed class CChangeAvatarRequest : CCommTokenBasedRequest
{
    public EAvatarIcon IconId { get; init; }

    public CChangeAvatarRequest()
        : base(EHit.ChangeAvatarRequest)
    {
    }

    public CChangeAvatarRequest(EAvatarIcon iconId)
        : this()
    {
        IconId = iconId;
    }
}
