using ServerData.Items;

namespace ServerData.Configs.WinStreak;

/// <summary>The ordered win-streak tiers, tier 1 first.</summary>
public class CWinStreakConfigBase
{
    private readonly List<CWinStreakTier> _orderedWinStreakTiers = new();

    /// <summary>The number of tiers; a player's tier never exceeds it.</summary>
    public int WinStreakTierCount => _orderedWinStreakTiers.Count;

    /// <summary>The tier with a 1-based number; a number outside 1 to the tier count fails.</summary>
    public CWinStreakTier GetTier(int tier) => _orderedWinStreakTiers[tier - 1];

    /// <summary>Every bonus of every tier, tier by tier.</summary>
    public IEnumerable<CWinStreakBonus> GetAllBonuses()
    {
        foreach (var tier in _orderedWinStreakTiers)
        {
            foreach (var bonus in tier.Rewards)
            {
                yield return bonus;
            }
        }
    }

    public ETripleMatchItem ConvertBoostToTripleMatchItem(EWinStreakBoost boost) => boost switch
    {
        EWinStreakBoost.Flash => ETripleMatchItem.Flash,
        EWinStreakBoost.Clock => ETripleMatchItem.Clock,
        _ => ETripleMatchItem.None,
    };

    public EGoodsSortItemId ConvertBoostToGoodsSortItem(EWinStreakBoost boost) => boost switch
    {
        EWinStreakBoost.Flash => EGoodsSortItemId.Flash,
        EWinStreakBoost.Clock => EGoodsSortItemId.Clock,
        _ => EGoodsSortItemId.None,
    };

    /// <summary>Appends a tier made of the given bonuses.</summary>
    protected void AddWinStreakTierInOrder(params CWinStreakBonus[] bonuses) => _orderedWinStreakTiers.Add(new CWinStreakTier(bonuses.ToArray()));
}
