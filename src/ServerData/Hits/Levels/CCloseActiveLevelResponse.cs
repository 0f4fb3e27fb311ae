/*
 * Confirms the closing by its hit id, with no data of its own.
 */
namespace ServerData.Hits;

/// <summary>The level is closed.</summary>
public sealed class CCloseActiveLevelResponse : CResponseHit
{
    public CCloseActiveLevelResponse()
        : base(EHit.CloseActiveLevelResponse)
    {
    }
}
