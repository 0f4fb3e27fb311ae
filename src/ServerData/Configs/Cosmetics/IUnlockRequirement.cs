namespace ServerData.Configs.Cosmetics;

/// <summary>How a cosmetic is unlocked.</summary>
public interface IUnlockRequirement
{
    /// <summary>Unlocked from the given player level on.</summary>
    static IUnlockRequirement Level(int level) => new CLevelUnlockRequirement(level);

    /// <summary>Usable only once received as a reward.</summary>
    static IUnlockRequirement Reward() => new CRewardUnlockRequirement();
}
