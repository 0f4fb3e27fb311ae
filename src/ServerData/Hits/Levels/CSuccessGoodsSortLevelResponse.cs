/*
 * Acknowledges the goods-sort win without any rewards or modified data.
 */
namespace ServerData.Hits;

/// <summary>The win is recorded.</summary>
public sealed class CSuccessGoodsSortLevelResponse : CResponseHit
{
    public CSuccessGoodsSortLevelResponse()
        : base(EHit.SuccessGoodsSortResponse)
    {
    }
}
