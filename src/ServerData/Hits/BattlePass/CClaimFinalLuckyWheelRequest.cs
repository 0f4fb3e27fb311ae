/*
 * Tells the server which wheel's final reward to claim, the wheel type being its one field.
 */
namespace ServerData.Hits;

/// <summary>Claims a lucky wheel's final reward.</summary>
public sealed class CClaimFinalLuckyWheelRequest : CCommTokenBasedRequest
{
    /// <summary>
    /// Holds the enum's zero value until set.
    /// </summary>
    public ELuckyWheelType WheelType { get; init; }

    public CClaimFinalLuckyWheelRequest()
        : base(EHit.ClaimFinalLuckyWheelRequest)
    {
    }

    public CClaimFinalLuckyWheelRequest(ELuckyWheelType wheelType)
        : this()
    {
        WheelType = wheelType;
    }
}
