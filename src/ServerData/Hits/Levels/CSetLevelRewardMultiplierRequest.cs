/*
 * Passes the chosen factor as an integer. An unset value is 0, since the parameterless constructor
 * assigns the hit id alone.
 */
namespace ServerData.Hits;

/// <summary>Sets the multiplier of the level's reward.</summary>
public sealed class CSetLevelRewardMultiplierRequest : CCommTokenBasedRequest
{
    public int Multiplier { get; init; }

    public CSetLevelRewardMultiplierRequest()
        : base(EHit.SetLevelRewardMultiplierRequest)
    {
    }

    public CSetLevelRewardMultiplierRequest(int multiplier)
        : this()
    {
        Multiplier = multiplier;
    }
}
