/*
 * Confirms by hit id alone; the multiplier itself is not echoed back.
 */
namespace ServerData.Hits;

/// <summary>The multiplier is recorded.</summary>
public sealed class CSetLevelRewardMultiplierResponse : CResponseHit
{
    public CSetLevelRewardMultiplierResponse()
        : base(EHit.SetLevelRewardMultiplierResponse)
    {
    }
}
