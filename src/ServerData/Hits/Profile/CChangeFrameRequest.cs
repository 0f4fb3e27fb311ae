/*
 * Sends the chosen frame as an EFrameIcon; its property shares the name IconId with the avatar
 * request, but not the type.
 */
using ServerData.ValueEntities;

namespace ServerData.Hits;

/// <summary>The player picked a new avatar frame.</summary>
public sealed class CChangeFrameRequest : CCommTokenBasedRequest
{
    public EFrameIcon IconId { get; init; }

    public CChangeFrameRequest()
        : base(EHit.ChangeFrameRequest)
    {
    }

    public CChangeFrameRequest(EFrameIcon iconId)
        : this()
    {
        IconId = iconId;
    }
}
