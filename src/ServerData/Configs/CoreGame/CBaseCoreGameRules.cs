using ServerData.ValueEntities;

namespace ServerData.Configs.CoreGame;

/// <summary>The rules both puzzle modes share: revive ladders, revive discounts and the level-win time bonus.</summary>
public abstract class CBaseCoreGameRules
{
    private readonly List<CReviveConfig> _outOfSpaceReviveConfigs = new();
    private readonly List<CReviveConfig> _outOfTimeReviveConfigs = new();
    private readonly float[] _reviveDiscounts = [0.5f, 0.75f];

    /// <summary>How many revives a level allows.</summary>
    public int MaxRevivesCount => _outOfSpaceReviveConfigs.Count;

    /// <summary>The reward for winning with the given whole seconds left.</summary>
    public abstract CConsumableValueEntity GetLevelWinTimeBonus(long secondsLeft);

    /// <summary>The ladder step of a 0-based revive index for a fail reason; indexes past the end give the last step.</summary>
    public CReviveConfig GetReviveConfig(int reviveIndex, EGameFailReason failReason)
    {
        var ladder = failReason switch
        {
            EGameFailReason.OutOfSpace => _outOfSpaceReviveConfigs,
            EGameFailReason.TimeRunOut => _outOfTimeReviveConfigs,
            _ => throw new ArgumentOutOfRangeException(nameof(failReason), failReason, "Only OutOfSpace and TimeRunOut levels can be revived."),
        };
        return ladder[Math.Min(reviveIndex, ladder.Count - 1)];
    }

    /// <summary>The price factor of a revive after the given number of revives used: the first two are discounted.</summary>
    public float GetReviveDiscount(int usedRevivesCount) =>
        usedRevivesCount >= 0 && usedRevivesCount < _reviveDiscounts.Length ? _reviveDiscounts[usedRevivesCount] : 1f;

    /// <summary>
    /// What the revive of <paramref name="reviveIndex"/> for <paramref name="failReason"/> costs a player who has used
    /// <paramref name="lifetimeUsedRevives"/> revives so far: the step's price times the discount, cut down to whole
    /// hundreds; under a hundred it is free. The step's price must be a consumable.
    /// </summary>
    public IValueEntity GetDiscountedRevivePrice(int reviveIndex, EGameFailReason failReason, int lifetimeUsedRevives)
    {
        var price = (CConsumableValueEntity)GetReviveConfig(reviveIndex, failReason).RevivePrice;
        var count = (int)Math.Floor(GetReviveDiscount(lifetimeUsedRevives) * price.Count) / 100 * 100;
        return count == 0 ? CFreeValueEntity.CreateNew() : new CConsumableValueEntity(price.Id, count);
    }

    /// <summary>The discount shown with a revive price, in whole percent: 50, 25, then 0.</summary>
    public int GetReviveDiscountPercentage(int lifetimeUsedRevives) =>
        100 - (int)Math.Floor(GetReviveDiscount(lifetimeUsedRevives) * 100);

    /// <summary>The extra time bonus a reward multiplier adds on top of the plain one.</summary>
    public CConsumableValueEntity GetMultipliedLevelWinTimeBonus(long secondsLeft, int rewardMultiplier)
    {
        var bonus = GetLevelWinTimeBonus(secondsLeft);
        return new CConsumableValueEntity(bonus.Id, bonus.Count * (rewardMultiplier - 1));
    }

    /// <summary>Fails when the two ladders differ in length.</summary>
    public void Validate()
    {
        if (_outOfSpaceReviveConfigs.Count != _outOfTimeReviveConfigs.Count)
        {
            throw new InvalidOperationException("Revive configs count must have equal count");
        }
    }

    protected void AddOutOfSpaceReviveConfigInOrder(CReviveConfig config) => _outOfSpaceReviveConfigs.Add(config);

    protected void AddOutOfTimeReviveConfigInOrder(CReviveConfig config) => _outOfTimeReviveConfigs.Add(config);

    /// <summary>The time bonus both modes pay: a third of the seconds left, at least 20 and at most 100 hard currency.</summary>
    protected static CConsumableValueEntity TimeBonus(long secondsLeft) =>
        CConsumableValueEntity.HardCurrency((int)Math.Clamp(secondsLeft / 6 * 2, 20, 100));
}
