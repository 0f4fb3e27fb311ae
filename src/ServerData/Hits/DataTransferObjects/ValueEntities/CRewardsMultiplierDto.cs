namespace ServerData.Dto;

/// <summary>One multiplier value and the server time at which it runs out.</summary>
public sealed class CRewardsMultiplierDto
{
    public float Multiplier { get; init; }

    public long ExpirationTimeInMs { get; init; }

    public CRewardsMultiplierDto()
    {
    }

    public CRewardsMultiplierDto(float multiplier, long expirationTimeInMs)
    {
        Multiplier = multiplier;
        ExpirationTimeInMs = expirationTimeInMs;
    }
}
