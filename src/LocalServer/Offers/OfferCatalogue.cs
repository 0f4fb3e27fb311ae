/*
 * Builds the server's fixed list of offers once, when the class is first used, and serves it from
 * a dictionary keyed by guid. Build adds the currency packs, booster packs, static offers, starter
 * pop-up and chain deal in turn, asking Static for the definition of each static id. The
 * definitions are shared by all players and hold no purchase counts; OfferRules combines them with
 * the counts in PlayerState to make the records a player gets. A changed guid therefore separates
 * an offer from the purchases already counted under the old one.
 */
using ServerData;
using ServerData.Dto;
using ServerData.Offers.Visuals;
using ServerData.ValueEntities;

namespace Selk.LocalServer.Offers;

/// <summary>
/// The offers every player of this server gets: hard-currency packs at the in-app price tiers, booster packs for
/// hard currency, one "StaticOffer_{n}" for every static offer id, a starter pop-up and a chain deal of three.
/// </summary>
internal static class OfferCatalogue
{
    /// <summary>
    /// Serves as the group id of the three steps, as the prefix of their guids and as the key of
    /// the group payload, so all of these change together.
    /// </summary>
    public const string ChainDealGroup = "ChainDealThree_1";

    public const int OneLifeForAdDailyUses = 3;

    public const int RefillAllLivesPrice = 90;

    public const int InGameBoosterPrice = 90;

    /// <summary>
    /// ToDictionary throws on a repeated guid, which would make the first use of this class fail,
    /// so each offer added in Build needs a guid of its own. Keys compare ordinally, so case
    /// matters.
    /// </summary>
    private static readonly Dictionary<string, OfferDefinition> ByGuid = Build().ToDictionary(o => o.Guid, StringComparer.Ordinal);

    public static IEnumerable<OfferDefinition> All => ByGuid.Values;

    /// <summary>
    /// The null check comes first because a dictionary lookup throws on a null key; null and
    /// unknown guids both give null.
    /// </summary>
    public static OfferDefinition? Find(string? guid) => guid is null ? null : ByGuid.GetValueOrDefault(guid);

    /// <summary>
    /// Uses the enum's number, not its name: renaming a member keeps the guid, while renumbering it
    /// changes the guid.
    /// </summary>
    public static string StaticGuid(EStaticOfferId id) => $"StaticOffer_{(int)id}";

    public static COfferGroupPayloadDto[] GroupPayloads() =>
        [new COfferGroupPayloadDto(ETrayIcon.LuckyPack, ChainDealGroup, null, 50, Visual("Chain deal", null))];

    /// <summary>
    /// Each loop derives guid and priority from its index, so reordering a table gives existing
    /// guids to different contents.
    /// </summary>
    private static List<OfferDefinition> Build()
    {
        var offers = new List<OfferDefinition>();
        (EInAppPrice Tier, int Amount, EOfferTag Tag)[] packs =
        [
            (EInAppPrice.Usd2, 100, EOfferTag.OfferHardCurrencyTiny), (EInAppPrice.Usd5, 550, EOfferTag.OfferHardCurrencySmall),
            (EInAppPrice.Usd10, 1200, EOfferTag.OfferHardCurrencyNormal), (EInAppPrice.Usd20, 2500, EOfferTag.OfferHardCurrencyBig),
            (EInAppPrice.Usd50, 6500, EOfferTag.OfferHardCurrencyHuge), (EInAppPrice.Usd100, 14000, EOfferTag.OfferHardCurrencyMonster),
        ];
        for (var i = 0; i < packs.Length; i++)
        {
            // Guids count from 1 and priorities from 0: the first pack is CurrencyPack_1 with 100
            // hard currency and priority 0.
            offers.Add(new OfferDefinition
            {
                Guid = $"CurrencyPack_{i + 1}", Price = new CRealMoneyValueEntityDto(packs[i].Tier),
                Rewards = [Entity(EValueEntity.HardCurrency, packs[i].Amount)], Tags = [EOfferTag.CurrencyShopOffer, packs[i].Tag],
                Visual = Visual($"{packs[i].Amount} hard currency", null), Priority = i,
            });
        }

        EValueEntity[] boosters = [EValueEntity.Magnet, EValueEntity.UndoMove, EValueEntity.Shuffle, EValueEntity.FreezeTime];
        (int Count, int Price, EOfferTag Tag)[] boosterPacks =
            [(3, 250, EOfferTag.StandardPack1), (6, 450, EOfferTag.StandardPack2), (12, 800, EOfferTag.StandardPack3)];
        for (var i = 0; i < boosterPacks.Length; i++)
        {
            // The count applies to each of the four boosters: BoosterPack_2 gives 6 of each, 24 in
            // all, for 450 hard currency, with priority 11.
            offers.Add(new OfferDefinition
            {
                Guid = $"BoosterPack_{i + 1}", Price = Entity(EValueEntity.HardCurrency, boosterPacks[i].Price),
                Rewards = boosters.Select(b => (IValueEntityDto)Entity(b, boosterPacks[i].Count)).ToArray(),
                Tags = [EOfferTag.StandardPack, boosterPacks[i].Tag], Visual = Visual("Booster pack", null), Priority = 10 + i,
            });
        }

        // GetValues repeats a value that has several names; Distinct drops the repeats, which
        // would otherwise produce the same guid twice.
        foreach (var id in Enum.GetValues<EStaticOfferId>().Distinct())
        {
            // Ids for which Static returns null are left out, so Find returns null for their guids
            // too.
            if (Static(id) is { } offer)
            {
                offers.Add(offer);
            }
        }

        // Having a Placement makes OfferRules.Record send this as a dynamic offer, even though it
        // is also placed in the shop. The pop-up interval is six hours, 21,600,000 ms.
        offers.Add(new OfferDefinition
        {
            Guid = "Popup_StarterPack", Price = new CRealMoneyValueEntityDto(EInAppPrice.Usd5),
            Rewards = [Entity(EValueEntity.HardCurrency, 500), .. boosters.Select(b => (IValueEntityDto)Entity(b, 3))],
            Tags = [EOfferTag.StarterPack], MaxBuyCount = 1, Placement = EOfferPlacement.Popup | EOfferPlacement.Shop,
            Visual = Visual("Starter pack", 6L * 60 * 60 * 1000), Priority = 1,
        });
        // Prices and rewards are parallel arrays indexed by step, so both need an entry for each
        // pass of the loop below.
        IValueEntityDto[] chainPrices = [new CFreeValueEntityDto(), Entity(EValueEntity.HardCurrency, 50), new CRealMoneyValueEntityDto(EInAppPrice.Usd3)];
        IValueEntityDto[][] chainRewards =
        [
            [Entity(EValueEntity.Magnet, 1)],
            [Entity(EValueEntity.Shuffle, 2), Entity(EValueEntity.UndoMove, 2)],
            [Entity(EValueEntity.HardCurrency, 300), Entity(EValueEntity.FreezeTime, 3)],
        ];
        for (var step = 0; step < 3; step++)
        {
            // Guids end in step + 1, so a suffix of plain step names the offer before:
            // ChainDealThree_1_2 requires ChainDealThree_1_1. The first step requires nothing.
            offers.Add(new OfferDefinition
            {
                Guid = $"{ChainDealGroup}_{step + 1}", Price = chainPrices[step], Rewards = chainRewards[step],
                Tags = [EOfferTag.ChainDealThree], MaxBuyCount = 1, Placement = EOfferPlacement.Popup,
                GroupId = ChainDealGroup, GroupOrder = step + 1, Requires = step == 0 ? null : $"{ChainDealGroup}_{step}",
                Visual = Visual("Chain deal", null), Priority = 2,
            });
        }

        return offers;
    }

    /// <summary>
    /// Gives the definition for one static id, or null when the id has no offer.
    /// </summary>
    private static OfferDefinition? Static(EStaticOfferId id)
    {
        var guid = StaticGuid(id);
        var name = id.ToString();
        if (id == EStaticOfferId.None)
        {
            return null;
        }

        // Matches on the member's name and runs before the switch, so an id whose name starts with
        // either prefix never reaches the cases below.
        if (name.StartsWith("Crate", StringComparison.Ordinal) || name.StartsWith("EpisodeComplete", StringComparison.Ordinal))
        {
            // The remainder is taken before the addition, so non-negative ids cycle through sizes
            // 1 to 6. Id 8 gives size 3: 30 hard currency, 2 Magnet (1 + 3 / 2) and 2 Shuffle (1 +
            // 3 / 3), with integer division.
            var size = 1 + (int)id % 6;
            return new OfferDefinition
            {
                Guid = guid, Price = new CFreeValueEntityDto(),
                Rewards = [Entity(EValueEntity.HardCurrency, 10 * size), Entity(EValueEntity.Magnet, 1 + size / 2), Entity(EValueEntity.Shuffle, 1 + size / 3)],
                Tags = [EOfferTag.StaticOffer], OnlyWhenEarned = true, Visual = new CCrateOfferVisualDto(ECrateVisual.Metal1, null),
            };
        }

        // The two battle pass offers carry no rewards, so what they unlock cannot be read from the
        // definition. Their limit of 1 is not daily, whereas the life for an advertisement is
        // limited per day.
        return id switch
        {
            EStaticOfferId.CoreBattlePassPremium => Plain(guid, new CRealMoneyValueEntityDto(EInAppPrice.Usd10), [], 1, EOfferTag.CoreBattlePassPremium),
            EStaticOfferId.CoreBattlePassExtraPremium => Plain(guid, new CRealMoneyValueEntityDto(EInAppPrice.Usd20), [], 1, EOfferTag.CoreBattlePassExtraPremium),
            EStaticOfferId.RefillAllLives => Plain(guid, Entity(EValueEntity.HardCurrency, RefillAllLivesPrice), [Entity(EValueEntity.Live, Players.ServerRules.MaxLives)], null, EOfferTag.StaticOffer),
            EStaticOfferId.RefillOneLive => new OfferDefinition
            {
                Guid = guid, Price = new CAdvertisementValueEntityDto(EAdPlacement.LifeForAd), Rewards = [Entity(EValueEntity.Live, 1)],
                Tags = [EOfferTag.StaticOffer], MaxBuyCount = OneLifeForAdDailyUses, Daily = true, Visual = Visual("One life", null),
            },
            EStaticOfferId.InGameBoosterMagnet => Booster(guid, EValueEntity.Magnet),
            EStaticOfferId.InGameBoosterUndoMove => Booster(guid, EValueEntity.UndoMove),
            EStaticOfferId.InGameBoosterShuffle => Booster(guid, EValueEntity.Shuffle),
            EStaticOfferId.InGameBoosterFreezeTime => Booster(guid, EValueEntity.FreezeTime),
            EStaticOfferId.PreBoosterFlash => Booster(guid, EValueEntity.FlashPreBooster),
            EStaticOfferId.PreBoosterClock => Booster(guid, EValueEntity.ClockPreBooster),
            EStaticOfferId.PreBoosterPlusOneSlot => Booster(guid, EValueEntity.PlusOneSlotPreBooster),
            EStaticOfferId.PreBoosterStarMultiplier => Booster(guid, EValueEntity.StarMultiplierPreBooster),
            _ => null,
        };
    }

    private static OfferDefinition Booster(string guid, EValueEntity booster) =>
        Plain(guid, Entity(EValueEntity.HardCurrency, InGameBoosterPrice), [Entity(booster, 1)], null, EOfferTag.StaticOffer);

    /// <summary>
    /// A null max means unlimited purchases. The tag's name doubles as the visual's title.
    /// </summary>
    private static OfferDefinition Plain(string guid, IValueEntityDto price, IValueEntityDto[] rewards, int? max, EOfferTag tag) =>
        new() { Guid = guid, Price = price, Rewards = rewards, MaxBuyCount = max, Tags = [tag], Visual = Visual(tag.ToString(), null) };

    private static CConsumableValueEntityDto Entity(EValueEntity id, int count) => new(id, count);

    private static CStandardOfferVisualDto Visual(string title, long? popUpIntervalInMs) =>
        new(title, null, null, null, popUpIntervalInMs, EOfferVisualType.BigOne, default, default, 0, null);
}
