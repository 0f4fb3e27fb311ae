namespace ServerData.Hits;

/// <summary>Closes the level in progress that the player does not resume.</summary>
public sealed class CCloseActiveLevelRequest : CCommTokenBasedRequest
{
    public CCloseActiveLevelRequest()
        : base(EHit.CloseActiveLevelRequest)
    {
    }
}
