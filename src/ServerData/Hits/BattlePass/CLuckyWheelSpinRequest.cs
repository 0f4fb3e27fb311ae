/*
 * Asks for one spin of the given wheel and carries no count or stake.
 */
namespace ServerData.Hits;

/// <summary>Spins a lucky wheel.</summary>
public sealed class CLuckyWheelSpinRequest : CCommTokenBasedRequest
{
    public ELuckyWheelType WheelType { get; init; }

    public CLuckyWheelSpinRequest()
        : base(EHit.LuckyWheelSpinRequest)
    {
    }

    /// <summary>
    /// Sets the hit id first, then the wheel.
    /// </summary>
    public CLuckyWheelSpinRequest(ELuckyWheelType wheelType)
        : this()
    {
        WheelType = wheelType;
    }
}
