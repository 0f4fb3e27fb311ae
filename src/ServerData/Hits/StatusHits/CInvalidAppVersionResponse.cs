namespace ServerData.Hits;

/// <summary>The application's version is no longer served.</summary>
public sealed class CInvalidAppVersionResponse : CResponseHit
{
    public CInvalidAppVersionResponse()
        : base(EHit.InvalidAppVersion)
    {
    }
}
