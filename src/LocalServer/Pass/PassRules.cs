using Selk.LocalServer.Handlers;
using Selk.LocalServer.Players;
using ServerData;
using ServerData.Dto;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Pass;

/// <summary>
/// The battle pass: a season of 30 tiers of free and premium rewards and 3 extra rewards behind the last tier.
/// Tokens (`CoreBattlePassToken`) come with each claimed won level from the pass's unlock level; a tier costs 10,
/// an extra reward 50 beyond the last tier; a tier can be bought for hard currency.
/// </summary>
internal static class PassRules
{
    public const int UnlockLevel = 8;
    public const int Tiers = 30;
    public const int TierPrice = 10;
    public const int ExtraPrice = 50;
    public const int UnlockTierPrice = 60;
    public const int TokensPerWonLevel = 4;

    public static readonly IValueEntityDto[] Free = Row(i => (i % 3) switch
    {
        0 => new CConsumableValueEntityDto(EValueEntity.VisualCurrency, 40),
        1 => new CConsumableValueEntityDto(EValueEntity.Magnet, 1),
        _ => new CConsumableValueEntityDto(EValueEntity.HardCurrency, 10),
    });

    public static readonly IValueEntityDto[] Premium = Row(i => i % 2 == 0
        ? new CConsumableValueEntityDto(EValueEntity.HardCurrency, 25)
        : new CConsumableValueEntityDto(EValueEntity.Shuffle, 2));

    public static readonly IValueEntityDto[] Extra =
        [.. Enumerable.Range(0, 3).Select(_ => (IValueEntityDto)new CConsumableValueEntityDto(EValueEntity.HardCurrency, 30))];

    /// <summary>Starts the season of now when the player's is over: claims, premium and tokens begin again. True when it did.</summary>
    public static bool EnsureSeason(PlayerState player, long nowInMs)
    {
        var season = Seasons.Of(nowInMs);
        if (player.PassSeason == season)
        {
            return false;
        }

        player.PassSeason = season;
        player.PassClaimedFree.Clear();
        player.PassClaimedPremium.Clear();
        player.PassClaimedExtra.Clear();
        player.BattlePassPremium = false;
        player.BattlePassExtraPremium = false;
        player.Inventory[EValueEntity.CoreBattlePassToken] = 0;
        return true;
    }

    /// <summary>The tier the tokens reach: 0 tokens is tier 1.</summary>
    public static int Tier(PlayerState player) => player.Count(EValueEntity.CoreBattlePassToken) / TierPrice + 1;

    public static CCoreBattlePassDto Record(PlayerState player, long nowInMs)
    {
        if (player.Level < UnlockLevel)
        {
            return new CCoreBattlePassDto(null, 0, 0);
        }

        EnsureSeason(player, nowInMs);
        var data = new CClientBattlePassDataDto(
            Items(Free, player.PassClaimedFree), Items(Premium, player.PassClaimedPremium), Items(Extra, player.PassClaimedExtra),
            new CConsumableValueEntityDto(EValueEntity.CoreBattlePassToken, TierPrice),
            new CConsumableValueEntityDto(EValueEntity.CoreBattlePassToken, ExtraPrice),
            new CConsumableValueEntityDto(EValueEntity.HardCurrency, UnlockTierPrice),
            EStaticOfferId.CoreBattlePassPremium, EStaticOfferId.CoreBattlePassExtraPremium,
            Seasons.EndOf(player.PassSeason), player.BattlePassPremium, player.BattlePassExtraPremium);
        return new CCoreBattlePassDto(data, 0, (int)player.PassSeason);
    }

    /// <summary>Pays a won level's tokens at its claim; a new season comes back as the claim's new pass.</summary>
    public static CCoreBattlePassDto? AfterWin(PlayerState player, ModifiedDataBuilder block, long nowInMs)
    {
        if (player.Level < UnlockLevel)
        {
            return null;
        }

        var fresh = EnsureSeason(player, nowInMs) || player.Level == UnlockLevel;
        block.Change(EValueEntity.CoreBattlePassToken, TokensPerWonLevel, EEntityModificationSource.CoreBattlePass);
        return fresh ? Record(player, nowInMs) : null;
    }

    /// <summary>Pays a row's reward through the block.</summary>
    public static void Pay(ModifiedDataBuilder block, IValueEntityDto reward, EEntityModificationSource source)
    {
        if (reward is CConsumableValueEntityDto entity)
        {
            block.Change(entity.Id, entity.Count, source);
        }
    }

    private static CBattlePassItemDto[] Items(IValueEntityDto[] row, List<int> claimed) =>
        row.Select((reward, i) => new CBattlePassItemDto(reward, claimed.Contains(i))).ToArray();

    private static IValueEntityDto[] Row(Func<int, IValueEntityDto> reward) => [.. Enumerable.Range(0, Tiers).Select(reward)];
}
