using ServerData.ValueEntities;

namespace Application.GameModeData;

/// <summary>The data of a puzzle level that pays rewards when it is won.</summary>
public interface IGameModeWithReward
{
    /// <summary>The level's rewards.</summary>
    IValueEntity[] Rewards { get; }

    /// <summary>The multiplier of the win dialog's advert reward; 1 at a fresh start.</summary>
    int TimeBonusMultiplier { get; }

    /// <summary>Whether an advert-multiplied reward was claimed.</summary>
    bool AdBonusClaimed { get; }
}
