namespace ServerData.Configs.Cosmetics;

/// <summary>Unlocked when the player's level is at least <see cref="Level"/>.</summary>
public sealed record CLevelUnlockRequirement(int Level) : IUnlockRequirement;
