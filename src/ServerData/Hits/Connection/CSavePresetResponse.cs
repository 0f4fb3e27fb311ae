namespace ServerData.Hits;

/// <summary>The preset is saved.</summary>
public sealed class CSavePresetResponse : CResponseHit
{
    public CSavePresetResponse()
        : base(EHit.SavePresetResponse)
    {
    }
}
