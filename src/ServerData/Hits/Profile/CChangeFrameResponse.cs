namespace ServerData.Hits;

/// <summary>The frame is stored.</summary>
public sealed class CChangeFrameResponse : CResponseHit
{
    public CChangeFrameResponse()
        : base(EHit.ChangeFrameResponse)
    {
    }
}
