/*
 * Lists a wheel's spins up front, each with its own rewards, price and outcome index, and adds the
 * progress made and a final reward.
 */
namespace ServerData.Dto;

/// <summary>One lucky wheel with every spin fixed in advance.</summary>
public sealed class CLuckyWheelDto
{
    public CGeneratedLuckyWheelSpinDto[]? Spins { get; init; }

    public IValueEntityDto? FinalReward { get; init; }

    public int FrontendOrderPriority { get; init; }

    /// <summary>
    /// Measured in seconds, whereas ExpirationTimeInMs is in milliseconds, so one must be scaled by
    /// 1000 before they are combined: 60 here equals 60000 there.
    /// </summary>
    public long PopUpIntervalInSecs { get; init; }

    public long ExpirationTimeInMs { get; init; }

    public ELuckyWheelType Type { get; init; }

    public int CurrentSpins { get; init; }

    /// <summary>
    /// A flag of its own, not derived from CurrentSpins.
    /// </summary>
    public bool FinalRewardClaimed { get; init; }

    public CLuckyWheelDto()
    {
    }

    public CLuckyWheelDto(
        CGeneratedLuckyWheelSpinDto[]? spins,
        IValueEntityDto? finalReward,
        int frontendOrderPriority,
        long popUpIntervalInSecs,
        long expirationTimeInMs,
        ELuckyWheelType type,
        int currentSpins,
        bool finalRewardClaimed)
    {
        Spins = spins;
        FinalReward = finalReward;
        FrontendOrderPriority = frontendOrderPriority;
        PopUpIntervalInSecs = popUpIntervalInSecs;
        ExpirationTimeInMs = expirationTimeInMs;
        Type = type;
        CurrentSpins = currentSpins;
        FinalRewardClaimed = finalRewardClaimed;
    }
}
