/*
 * Asks for the reward screen and carries what it displays; CShowRewardsScreenFinishedSignal
 * reports its end, without a payload.
 */
using ServerData.ValueEntities;
using ZelkorEngine;

namespace Application.Signals;

/// <summary>Opens the reward screen with this title and icon.</summary>
public sealed class CShowRewardsScreenSignal : IEventBusSignal
{
    public CShowRewardsScreenSignal(IValueEntity[] rewards, string titleLangKey, EValueEntity icon)
    {
        Rewards = rewards;
        TitleLangKey = titleLangKey;
        Icon = icon;
    }

    public IValueEntity[] Rewards { get; }

    /// <summary>
    /// A language key, not display text, so it needs a lookup before it is shown.
    /// </summary>
    public string TitleLangKey { get; }

    public EValueEntity Icon { get; }
}
