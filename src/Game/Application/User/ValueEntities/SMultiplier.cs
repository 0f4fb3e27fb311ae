namespace Application.User;

/// <summary>A level's reward multiplier with its source and, for an owned one, when it ends.</summary>
public readonly record struct SMultiplier(EMultiplierType Type, float Multiplier, long? ExpirationTimeInMs = null);
