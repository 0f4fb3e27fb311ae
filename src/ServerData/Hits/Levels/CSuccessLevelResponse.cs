/*
 * Acknowledges a win under the hit id SuccessLevelRewardResponse, without any payload.
 */
namespace ServerData.Hits;

/// <summary>The win is recorded.</summary>
public sealed class CSuccessLevelResponse : CResponseHit
{
    public CSuccessLevelResponse()
        : base(EHit.SuccessLevelRewardResponse)
    {
    }
}
