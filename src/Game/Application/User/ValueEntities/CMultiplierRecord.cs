namespace Application.User;

/// <summary>One running (or run-out) rewards multiplier value with its end time.</summary>
public sealed class CMultiplierRecord : IIHaveUserDataToValidate
{
    public CMultiplierRecord(float multiplier, long expirationTimeInMs)
    {
        Multiplier = multiplier;
        ExpirationTimeInMs = new CUserDataLong(expirationTimeInMs);
    }

    public float Multiplier { get; }

    public CUserDataLong ExpirationTimeInMs { get; }
}
