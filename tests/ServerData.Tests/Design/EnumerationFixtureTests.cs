/*
 * Compares enumerations with expected pairs of name and number. The pairs come from strings in
 * Inline or from text files next to the test binaries, and both routes go through Parse and end in
 * AssertMatches. That method checks that each listed name has its number, then that the
 * enumeration declares no name beyond the list. Regular runs of names are generated by Range and
 * Letters, and the episode task ids take their numbers from their position in TaskIdsInOrder. A
 * separate test pins numbers that must stay unused.
 */
using ServerData.Configs.CoreGame;
using ServerData.Configs.Drops;
using ServerData.Configs.Episodes;
using ServerData.Configs.General;
using ServerData.Configs.WinStreak;
using ServerData.GoodsSort.Shelves;
using ServerData.Items;
using ServerData.Offers.Visuals;
using ServerData.ValueEntities;

namespace ServerData.Tests.Design;

/// <summary>
/// The numbers of these enumerations are stored by the server and travel on the wire, so each one is
/// checked name by name, both ways, against a table written out by hand.
/// </summary>
public sealed class EnumerationFixtureTests
{
    /// <summary>
    /// Both ends are included, hence the + 1 in the count, and the number grows with the suffix
    /// from firstValue. Range("Icon", 1, 13, 1) gives "Icon1 1" up to "Icon13 13". The result has
    /// no separator at either end, so callers add ", " when joining it to other entries.
    /// </summary>
    private static string Range(string prefix, int from, int to, int firstValue) =>
        string.Join(", ", Enumerable.Range(from, to - from + 1).Select(i => $"{prefix}{i} {firstValue + i - from}"));

    /// <summary>
    /// Does the same for letter suffixes, both ends included. Letters("FirstSpark", 'A', 'U', 200)
    /// gives 21 entries, from "FirstSparkA 200" to "FirstSparkU 220". Adding an int to a char gives
    /// an int, so the cast back is needed to print a letter and not its code.
    /// </summary>
    private static string Letters(string prefix, char from, char to, int firstValue) =>
        string.Join(", ", Enumerable.Range(0, to - from + 1).Select(i => $"{prefix}{(char)(from + i)} {firstValue + i}"));

    /// <summary>
    /// Each table is a list of "Name number" entries parted by a comma and one space, the exact
    /// form that the split and Parse rely on. This is a property and so runs only when read, after
    /// the static fields are set. As a field with an initializer it would run before
    /// TaskIdsInOrder, which is declared further down, and would find it null.
    /// </summary>
    public static TheoryData<Type, string> Inline => new()
    {
        { typeof(EValueEntity), "None 0, Live 1, RealMoney 3, Offer 4, Free 5, CoreBattlePassToken 6, InfinityEventToken 7, NoAds 8, StaticOffer 9, Avatar 10, Frame 11, PizzaEventToken 12, DartsTournamentPoint 13, StorageWarsToken 14, TovarnBlitzPoint 15, TeamTransportPoint 16, MoonMissionToken 17, TeamBattlePoint 18, Badge 19, HardCurrency 1000, VisualCurrency 1001, Advertisement 1002, Magnet 2000, UndoMove 2001, Shuffle 2002, FreezeTime 2004, MagicWand 2005, PlusOneSlotPreBooster 3000, FlashPreBooster 3001, ClockPreBooster 3002, StarMultiplierPreBooster 3003, InfinityFlashPreBooster 4000, InfinityLives 4001, InfinityPlusOneSlotPreBooster 4002, InfinityClocksPreBooster 4003, RewardsMultiplier 4005, InfinityStarMultiplierPreBooster 4006" },
        { typeof(EValueEntityTags), "None 0, Booster 1, PreGameBooster 2, Currency 4, Avatar 8, Expirable 16, InfinityBooster 32, Tag 256" },
        { typeof(EStaticOfferId), "None 0, CrateTiny 1, CrateSmall 2, CrateStandard 3, CrateLarge 4, CrateMaxi 5, CrateMega 6, CrateSpecialOfferTiny 7, CrateSpecialOfferSmall 8, CrateSpecialOfferStandard 9, CrateSpecialOfferLarge 10, CrateSpecialOfferMaxi 11, CrateSpecialOfferMega 12, EpisodeCompleteFirst 13, EpisodeCompleteNormal 14, CratePizzaEventTiny 15, CratePizzaEventSmall 16, CratePizzaEventStandard 17, CratePizzaEventLarge 18, CrateRacingEventSmall 19, CrateRacingEventStandard 20, CrateRacingEventLarge 21, CrateDartsEventSmall 22, CrateDartsEventStandard 23, CrateDartsEventLarge 24, CrateStorageWarsTiny 25, CrateStorageWarsSmall 26, CrateStorageWarsStandard 27, CrateStorageWarsLarge 28, CrateStorageWarsMaxi 29, CrateStorageWarsMega 30, CrateTovarnBlitz 31, CrateTeamTransportSmall 32, CrateTeamTransportStandard 33, CrateTeamTransportLarge 34, CrateMoonMission 35, CrateLuckyWheelFinalReward 36, EpisodeCompleteTiny 37, EpisodeCompleteSmall 38, CoreBattlePassPremium 100000, CoreBattlePassExtraPremium 100001, RefillAllLives 101001, RefillOneLive 101002, InGameBoosterMagnet 102001, InGameBoosterUndoMove 102002, InGameBoosterShuffle 102003, InGameBoosterFreezeTime 102004, InGameBoosterMagicWand 102004, PreBoosterFlash 102101, PreBoosterClock 102102, PreBoosterPlusOneSlot 102103, PreBoosterStarMultiplier 102104" },
        { typeof(EAdPlacement), "None 0, Test 1, TimeBonusBeforeGame 2, WinLevelDouble 3, LifeForAd 4, AfterLevel 5, ReviveForAd 6, BonusBoosterMagnet 7, OfferForAd 8, JunkyardTreasure 9, PlusOneSlot 10, TreasuresFromTovarn 11, BottomlessVault 12, LuckyWheel 13, HardCurrencyForAd 14, ShelfUnlock 15, MultiplierBonusBeforeGame 16" },
        { typeof(EInAppPrice), "None 0, Usd1 1, Usd2 2, Usd3 3, Usd4 4, Usd5 5, Usd6 6, Usd7 7, Usd8 8, Usd9 9, Usd10 10, Usd12 11, Usd13 12, Usd14 13, Usd15 14, Usd17 15, Usd20 16, Usd25 17, Usd30 18, Usd35 19, Usd40 20, Usd45 21, Usd50 22, Usd60 23, Usd70 24, Usd80 25, Usd100 26, Usd120 27, Usd140 28, Usd160 29, Usd200 30, Usd55 31" },
        { typeof(EAvatarIcon), "None 0, " + Range("Icon", 1, 13, 1) + ", Facebook 15, RacingEventVictory 16, Icon17 17, Icon18 18, Icon19 19, Icon20 20" },
        { typeof(EFrameIcon), "None 0, " + Range("Frame", 1, 14, 1) },
        { typeof(EBadge), "None 0, Badge1 1, Badge2 2" },
        { typeof(EGoodsSortItemId), "None 0, " + Range("_", 1, 70, 1) + ", InfinityEventItem 100000, BattlePassItem 100001, InfinityEventFashionShow 100010, InfinityEventItalianCoffee 100011, Flash 200001, Clock 200002, PreBoosterClockClock 200003" },
        { typeof(EGoodsSortItemType), "None 0, Standard 1, Special 2" },
        { typeof(ETripleMatchItemTag), "None 0, Standard 1, CoreBattlePassItem 2, Special 4, Consumable 8, InfinityEventItem 16" },
        { typeof(EGameFailReason), "None 0, OutOfSpace 1, TimeRunOut 2, UserClosedGame 3" },
        { typeof(ETripleMatchBonus), "None 0, ClearSlots 1, ExtraTimeSecs 2, PlusOneSlot 3, SpawnItem 4, Flash 5" },
        { typeof(ELevelDifficulty), "None 0, Normal 1, Hard 2, ExtraHard 3" },
        { typeof(EWinStreakBoost), "None 0, Flash 1, Clock 2" },
        { typeof(EHiddenFeatureType), "None 0, InfinityEvent 1, BattlePass 2, LiveEvents 3" },
        { typeof(EInfinityEventId), "None 0, ItalianCoffee 1, FashionShow 2" },
        { typeof(EItemShelfType), "None 0, Common 1, Generator 2, Moving 3, Dropping 4" },
        { typeof(EShelfItemVariant), "None 0, OneItem 1, ThreeItems 2" },
        { typeof(EOfferVisualType), "None 0, BigOne 1, CurrencyShop 2, Multipack 3, OnlyOne 4, TopOne 5, OnePlusOne 6" },
        { typeof(EOfferStickerId), "None 0, LimitedOfferPurple 1, LimitedOfferBlue 2" },
        { typeof(EOfferDiscountStickerId), "None 0, DiscountRed 1, DiscountYellow 2" },
        { typeof(ECrateVisual), "None 0, Metal1 1, Metal2 2, Metal3 3, Metal4 4, Metal5 5, Metal6 6" },
        { typeof(EEpisodeId), "None 0, Episode01 1, Episode02 2, Episode03 3, Episode04 4, Episode05 5" },
        { typeof(EEpisodeTaskType), "None 0, Modification 1, Completion 2, GetNew 3" },
        { typeof(ETaskPriceType), "None 0, Free 1, Little 2, Mid 3, High 4, VeryHigh 5" },
        { typeof(EAnalyticsEpisodeTaskType), "None 0, SelectColor 1, SelectDecal 2, SelectPart 3, SetStance 4, GetNewEpisode 5, CompleteEpisode 6, Basic 7" },
        { typeof(EDialoguePlacement), "None 0, BeforeTask 1, AfterTask 2" },
        { typeof(EEpisodePartId), "None 0, Model_A 1, Model_B 2, Model_C 3, Empty 4" },
        { typeof(EEpisodeDecalId), "None 0" },
        { typeof(EEpisodeColor), "None 0, White 10001, Black 10002, RedLight 10003, RedDark 10004, YellowLight 10005, YellowDark 10006, OrangeLight 10007, OrangeDark 10008, BlueLight 10009, BlueDark 100010, GreenLight 100011, GreenDark 100012, Purple 100013, GreyLight 100014, Brown 100015, PinkLight 100016, PinkDark 100017, Beige 100018, NavyBlue 100019, GreyDark 100020" },
        { typeof(EEpisodeTaskId), string.Join(", ", TaskIdsInOrder.Select((name, i) => $"{name} {i}")) },
        { typeof(EDialogueId), "None 0, MainIntro 1, " + Letters("NewBeginning", 'A', 'R', 101) + ", " + Letters("FirstSpark", 'A', 'U', 200) + ", " + Letters("CommunityGarden", 'A', 'Z', 301) + ", " + Letters("PagesOfMystery", 'A', 'T', 401) + ", " + Letters("StrawberryWish", 'A', 'E', 100001) + ", TinyTreasuresA 100101, TinyTreasuresB 100102, FrogpondA 100201, FrogpondB 100202, FrogpondC 100203, BookstormA 100301, TempTest 100302" },
    };

    /// <summary>
    /// The position in this list is the expected number: "None" is 0, "FixBrokenWindow" 1,
    /// "CompleteEpisode" 2. Inserting or removing a name in the middle shifts the expected number
    /// of all names after it, so a new id that takes the next number belongs at the end.
    /// </summary>
    private static readonly string[] TaskIdsInOrder =
    [
        "None", "FixBrokenWindow", "CompleteEpisode", "NewEpisode", "MakingFire", "Eat", "ClearRoom", "Fireplace", "Bookshelf",
        "Curtains", "Couch", "LoungeChair", "WallArt", "Rug", "CoffeeTable", "CoffeeTableDecor", "EndTableDecor", "StandingLamp",
        "Toys", "WorkDesk", "EndTable", "Chandelier", "Walls", "Floor", "RemoveTables", "RemoveCounter", "RemoveCouch",
        "RemoveKitchen", "KitchenFloor", "Backsplash", "Ceiling", "CeilingDecor", "InspectWindow", "Windows", "Shelves",
        "KitchenUnit", "Stove", "CoffeeMaker", "CorvinsWifePicture", "Fridge", "Bar", "Tables", "Chairs", "TablesDecor",
        "TalisesPicture", "BarLights", "BarStools", "BarDecor", "BarTable", "BrenwynFindsEvidence", "BarTableDecor", "Cushions",
        "InvestigateFuseBox", "HandOverEvidence", "CleanWalls", "Doors", "ChangeClothes", "BarbedWire", "TeardownShed",
        "RemoveWreck", "CutBushes", "CleanTree", "RemoveDebris", "Grass", "Patio", "Roof", "GardenDecor", "Pergola",
        "PergolaDecor", "Grill", "CatchRabbit", "Seesaw", "Sandbox", "RabbitHutch", "EnclosureFence", "Path", "Bridge",
        "CutTree", "CleanPond", "Tree", "Pond", "Fountain", "PondPlants", "Bench", "Fence", "FixElectricity", "Bushes",
        "Flowers", "ConfrontMireth", "InvestigatePond", "RemoveMess", "RemoveTiling", "LowerPlatform", "CollectBooks",
        "RemoveBookshelves", "TearWallpaper", "TopPlatform", "Stairs", "Railing", "OpenCounter", "Bookshelves1", "Bookshelves2",
        "Books1", "Books2", "Ladder", "DeskDecor", "CutSeatingBag", "SeatingBags", "OpenSecretRoom", "Drawer", "DrawerDecor",
        "ExploreSecretRoom", "FindKey", "OpenChest", "Underplatform", "RemoveDesk",
    ];

    /// <summary>
    /// Each row of Inline becomes its own test case, so one wrong enumeration fails alone and the
    /// others are still checked.
    /// </summary>
    [Theory]
    [MemberData(nameof(Inline))]
    public void Enumeration_matches_its_table(Type enumType, string table) =>
        AssertMatches(enumType, Parse(table.Split(", ")));

    /// <summary>
    /// The second argument is the number of names the fixture file must hold. It guards the file
    /// itself: if lines are lost or added there, the test fails on the count before any name is
    /// compared.
    /// </summary>
    [Theory]
    [InlineData(typeof(ETripleMatchItem), 2015)]
    [InlineData(typeof(EGoodsSortItemVisualId), 156)]
    public void Item_enumeration_matches_its_fixture_file(Type enumType, int expectedNames)
    {
        // The file is found by the name of the enumeration type, so renaming the type means
        // renaming the file. It is read from the output directory and must be copied there by the
        // build; a missing file makes the test throw. Blank lines are dropped, which allows a
        // trailing newline.
        var lines = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "Design", "Fixtures", enumType.Name + ".txt"))
            .Where(l => l.Length > 0).ToArray();
        Assert.Equal(expectedNames, lines.Length);
        AssertMatches(enumType, Parse(lines));
    }

    [Fact]
    public void Item_ids_keep_their_gaps()
    {
        // These numbers lie between or beside used ones and must have no name. A name added at
        // such a number in both the enumeration and its table would pass the table test but still
        // fail here. Enum.IsDefined accepts a plain int only because the underlying type is int.
        Assert.False(Enum.IsDefined(typeof(ETripleMatchItem), 2009));
        Assert.False(Enum.IsDefined(typeof(ETripleMatchItem), 199999));
        Assert.False(Enum.IsDefined(typeof(EValueEntity), 2));
        Assert.False(Enum.IsDefined(typeof(EValueEntity), 2003));
        Assert.False(Enum.IsDefined(typeof(EValueEntity), 4004));
        Assert.False(Enum.IsDefined(typeof(EAvatarIcon), 14));
    }

    private static List<(string Name, long Value)> Parse(IEnumerable<string> entries) =>
        entries.Select(e =>
        {
            // Splitting at the last space leaves the number on the right: "Magnet 2000" becomes
            // the name Magnet and the value 2000. An entry without a space gives -1 here and makes
            // the slice throw, so a malformed line cannot pass unnoticed.
            var space = e.LastIndexOf(' ');
            return (e[..space], long.Parse(e[(space + 1)..], System.Globalization.CultureInfo.InvariantCulture));
        }).ToList();

    private static void AssertMatches(Type enumType, List<(string Name, long Value)> expected)
    {
        // The underlying type is checked as well as the numbers, since a change from int would
        // alter the size of the value even if all numbers stayed the same.
        Assert.Equal(typeof(int), Enum.GetUnderlyingType(enumType));
        // Names in the table must be unique, but numbers may repeat: in EStaticOfferId two names
        // share 102004. A check for distinct values would reject that table.
        Assert.Equal(expected.Count, expected.Select(e => e.Name).Distinct().Count());
        foreach (var (name, value) in expected)
        {
            // The lookup respects case, so a name that changes only in letter case counts as
            // missing. The message names the enumeration and the entry, because this loop runs
            // over tables with many names.
            Assert.True(Enum.TryParse(enumType, name, ignoreCase: false, out var parsed), $"{enumType.Name} lacks {name}");
            // The parsed value is a boxed enumeration, so it is converted to long to be compared
            // with the number from the table.
            Assert.Equal(value, Convert.ToInt64(parsed, System.Globalization.CultureInfo.InvariantCulture));
        }

        var expectedNames = expected.Select(e => e.Name).ToHashSet(StringComparer.Ordinal);
        // This is the opposite direction: it finds names that the enumeration declares and the
        // table lacks. Enum.GetNames lists two names of one number separately, so an alias must
        // have its own entry in the table. Adding a member to an enumeration therefore fails here
        // until the table is extended.
        var extra = Enum.GetNames(enumType).Where(n => !expectedNames.Contains(n)).ToArray();
        Assert.True(extra.Length == 0, $"{enumType.Name} has names not in its table: {string.Join(", ", extra)}");
    }
}
