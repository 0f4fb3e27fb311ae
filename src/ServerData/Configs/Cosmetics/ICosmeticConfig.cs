namespace ServerData.Configs.Cosmetics;

/// <summary>An entry of a cosmetics table.</summary>
public interface ICosmeticConfig
{
    /// <summary>How the cosmetic unlocks.</summary>
    IUnlockRequirement UnlockRequirement { get; }
}
