using Selk.LocalServer.Handlers;
using Selk.LocalServer.Players;
using ServerData;
using ServerData.Configs.Drops;
using ServerData.Dto;
using ServerData.Items;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Pass;

/// <summary>
/// The infinity event: a season of 20 tiers, each needing more `InfinityEventToken`s than the one before
/// (10, 15, 20, …, counted together); tokens come with each claimed won level from its unlock level; the tiers
/// are claimed in order, each once.
/// </summary>
internal static class InfinityRules
{
    public const int UnlockLevel = 12;
    public const int Tiers = 20;
    public const int TokensPerWonLevel = 3;

    public static int Required(int index) => 10 + 5 * index;

    /// <summary>The tokens all tiers up to the index need together.</summary>
    public static int NeededUpTo(int index) => Enumerable.Range(0, index + 1).Sum(Required);

    public static IValueEntityDto Reward(int index) => index % 2 == 0
        ? new CConsumableValueEntityDto(EValueEntity.HardCurrency, 5 + index)
        : new CConsumableValueEntityDto(EValueEntity.UndoMove, 1);

    public static bool EnsureSeason(PlayerState player, long nowInMs)
    {
        var season = Seasons.Of(nowInMs);
        if (player.InfinitySeason == season)
        {
            return false;
        }

        player.InfinitySeason = season;
        player.InfinityClaimedIndex = -1;
        player.Inventory[EValueEntity.InfinityEventToken] = 0;
        return true;
    }

    public static CInfinityEventDto? Record(PlayerState player, long nowInMs)
    {
        if (player.Level < UnlockLevel)
        {
            return null;
        }

        EnsureSeason(player, nowInMs);
        var events = Enum.GetValues<EInfinityEventId>().Where(e => e != EInfinityEventId.None).ToArray();
        var tiers = Enumerable.Range(0, Tiers).Select(i => new CInfinityEventTierDto(Reward(i), Required(i))).ToArray();
        return new CInfinityEventDto(
            events[(int)(player.InfinitySeason % events.Length)], ETripleMatchItem.DiceWhite, tiers, player.InfinityClaimedIndex,
            Seasons.EndOf(player.InfinitySeason), (int)player.InfinitySeason);
    }

    /// <summary>Pays a won level's tokens at its claim; a new season comes back as the claim's new event.</summary>
    public static CInfinityEventDto? AfterWin(PlayerState player, ModifiedDataBuilder block, long nowInMs)
    {
        if (player.Level < UnlockLevel)
        {
            return null;
        }

        var fresh = EnsureSeason(player, nowInMs) || player.Level == UnlockLevel;
        block.Change(EValueEntity.InfinityEventToken, TokensPerWonLevel, EEntityModificationSource.InfinityEvent);
        return fresh ? Record(player, nowInMs) : null;
    }
}
