/*
 * Lists which item models the first levels may use because they come with the application, in two
 * sets: one for triple-match items and one for goods-sort looks. Both sets are filled when an
 * instance is created, and no method here changes them. Callers either ask about one item through
 * the IsItemInLocalBundles overloads, where the argument's enum type picks the set, or read a
 * whole set through the two properties. The level constant stands apart: no method here compares a
 * level with it, so a caller has to combine the level check with the item check itself.
 */
using ServerData.Items;

namespace ServerData.Configs.CoreGame;

/// <summary>The items of the first levels, whose models ship inside the application.</summary>
public sealed class CLocalBundlesConfig
{
    /// <summary>Levels above this one need the downloaded item bundles.</summary>
    public const int LevelWhereRemoteItemBundlesStarts = 6;

    /// <summary>
    /// Membership is the whole rule: DonutYellow is listed, so IsItemInLocalBundles returns true
    /// for it, while Flash is not listed and gives false. An item added here without its model in
    /// the application would be reported as local all the same, since nothing in this class looks
    /// at the bundles. Order has no meaning in a hash set, and a value listed twice is kept once
    /// without an error.
    /// </summary>
    private readonly HashSet<ETripleMatchItem> _tripleMatchItemsAllowedInFirstLevels =
    [
        ETripleMatchItem.DustpanGreen,
        ETripleMatchItem.StrawberryRed,
        ETripleMatchItem.TeddyBearBeigeBlue,
        ETripleMatchItem.IceCubeBlue,
        ETripleMatchItem.CroissantBeige,
        ETripleMatchItem.PaperCoffeeBrown,
        ETripleMatchItem.DonutYellow,
        ETripleMatchItem.DonutGreen,
        ETripleMatchItem.BirthdayBalloonBlue,
        ETripleMatchItem.PresentPurple,
        ETripleMatchItem.IceCreamPink,
        ETripleMatchItem.BirthdayCakeBrown,
        ETripleMatchItem.PartyHatBlueYellow,
        ETripleMatchItem.PineappleYellow,
        ETripleMatchItem.IceCreamGreen,
        ETripleMatchItem.IceCreamYellow,
        ETripleMatchItem.TennisBallYellow,
        ETripleMatchItem.AmericanFootballBallBrown,
        ETripleMatchItem.VolleyballBallAll,
        ETripleMatchItem.FootballBallWhiteBlack,
        ETripleMatchItem.BasketballBallOrange,
    ];

    /// <summary>
    /// Keyed by the visual id and not by EGoodsSortItemId, so each colour needs its own entry:
    /// DogBrown, DogYellow and DogBlue are three separate lines, and listing one does not admit the
    /// others. Entries of one family are not always next to each other, as with SodaGlassBottleRed
    /// near the end, so search the whole list before adding or removing a look.
    /// </summary>
    private readonly HashSet<EGoodsSortItemVisualId> _goodsSortItemsAllowedInFirstLevels =
    [
        EGoodsSortItemVisualId.WaterBottleBlue,
        EGoodsSortItemVisualId.PopcornRedWhite,
        EGoodsSortItemVisualId.TubeOfChipsBlue,
        EGoodsSortItemVisualId.BoxOfTissuesBlue,
        EGoodsSortItemVisualId.BoxOfTissuesPink,
        EGoodsSortItemVisualId.BoxOfTissuesRed,
        EGoodsSortItemVisualId.TubeOfChipsRed,
        EGoodsSortItemVisualId.TubeOfChipsPurple,
        EGoodsSortItemVisualId.FriesRed,
        EGoodsSortItemVisualId.FriesBlue,
        EGoodsSortItemVisualId.BagOfCandyGreen,
        EGoodsSortItemVisualId.BagOfCandyOrange,
        EGoodsSortItemVisualId.BagOfCandyPink,
        EGoodsSortItemVisualId.BagOfCandyPurple,
        EGoodsSortItemVisualId.BreadBeige,
        EGoodsSortItemVisualId.BroccoliGreen,
        EGoodsSortItemVisualId.DetergentBlue,
        EGoodsSortItemVisualId.DetergentOrange,
        EGoodsSortItemVisualId.DetergentPurple,
        EGoodsSortItemVisualId.DetergentRed,
        EGoodsSortItemVisualId.EasterEggBlueFlowers,
        EGoodsSortItemVisualId.EasterEggGreenStripes,
        EGoodsSortItemVisualId.EasterEggPurpleStripes,
        EGoodsSortItemVisualId.EasterEggYellowFlowers,
        EGoodsSortItemVisualId.FlowerInVaseBlue,
        EGoodsSortItemVisualId.FlowerInVaseGreen,
        EGoodsSortItemVisualId.FlowerInVaseOrange,
        EGoodsSortItemVisualId.FlowerInVaseWhite,
        EGoodsSortItemVisualId.KitchenRollBlue,
        EGoodsSortItemVisualId.KitchenRollOrange,
        EGoodsSortItemVisualId.KitchenRollPurple,
        EGoodsSortItemVisualId.BoxOfTissuesGreen,
        EGoodsSortItemVisualId.TubeOfChipsGreen,
        EGoodsSortItemVisualId.BunnyBlue,
        EGoodsSortItemVisualId.BunnyBrown,
        EGoodsSortItemVisualId.BunnyGreen,
        EGoodsSortItemVisualId.BunnyPink,
        EGoodsSortItemVisualId.CandleBlue,
        EGoodsSortItemVisualId.CandleGreen,
        EGoodsSortItemVisualId.CandlePurple,
        EGoodsSortItemVisualId.CandleRed,
        EGoodsSortItemVisualId.DogBrown,
        EGoodsSortItemVisualId.DogYellow,
        EGoodsSortItemVisualId.CanOfSodaBlue,
        EGoodsSortItemVisualId.CanOfSodaGreen,
        EGoodsSortItemVisualId.CanOfSodaRed,
        EGoodsSortItemVisualId.SodaGlassBottleBlue,
        EGoodsSortItemVisualId.SodaGlassBottleGreen,
        EGoodsSortItemVisualId.SodaGlassBottleOrange,
        EGoodsSortItemVisualId.SodaPlasticBottleBlue,
        EGoodsSortItemVisualId.SodaPlasticBottleGreen,
        EGoodsSortItemVisualId.SodaPlasticBottleOrange,
        EGoodsSortItemVisualId.SodaPlasticBottleRed,
        EGoodsSortItemVisualId.JuiceBoxGreen,
        EGoodsSortItemVisualId.JuiceBoxOrange,
        EGoodsSortItemVisualId.JuiceBoxRed,
        EGoodsSortItemVisualId.JuiceBoxYellow,
        EGoodsSortItemVisualId.KetchupBottleRed,
        EGoodsSortItemVisualId.BunnyOrange,
        EGoodsSortItemVisualId.CookingOilBlue,
        EGoodsSortItemVisualId.CookingOilOrange,
        EGoodsSortItemVisualId.CookingOilPurple,
        EGoodsSortItemVisualId.IceCreamBlue,
        EGoodsSortItemVisualId.IceCreamWhite,
        EGoodsSortItemVisualId.IceCreamBrown,
        EGoodsSortItemVisualId.IceCreamGreen,
        EGoodsSortItemVisualId.IceCreamRed,
        EGoodsSortItemVisualId.LemonYellow,
        EGoodsSortItemVisualId.LimeGreen,
        EGoodsSortItemVisualId.MangoGreen,
        EGoodsSortItemVisualId.MangoOrange,
        EGoodsSortItemVisualId.OnionPurple,
        EGoodsSortItemVisualId.OnionYellow,
        EGoodsSortItemVisualId.PresentGreen,
        EGoodsSortItemVisualId.PresentRed,
        EGoodsSortItemVisualId.PresentBlue,
        EGoodsSortItemVisualId.ChocolatePurple,
        EGoodsSortItemVisualId.DogBlue,
        EGoodsSortItemVisualId.ChocolateGreen,
        EGoodsSortItemVisualId.SodaGlassBottleRed,
        EGoodsSortItemVisualId.RubberDuckYellow,
    ];

    /// <summary>
    /// Hands out the set itself through a read-only interface, not a copy, so reading it repeatedly
    /// costs no allocation and it holds exactly what the matching IsItemInLocalBundles overload
    /// checks.
    /// </summary>
    public IReadOnlySet<ETripleMatchItem> TripleMatchItemsAllowedInFirstLevels => _tripleMatchItemsAllowedInFirstLevels;

    /// <summary>
    /// Same live view for the goods-sort looks; the element type differs from the triple-match set,
    /// so the two cannot be mixed up or merged without a conversion.
    /// </summary>
    public IReadOnlySet<EGoodsSortItemVisualId> GoodsSortItemsAllowedInFirstLevels => _goodsSortItemsAllowedInFirstLevels;

    /// <summary>Whether a triple-match item ships inside the application.</summary>
    public bool IsItemInLocalBundles(ETripleMatchItem item) => _tripleMatchItemsAllowedInFirstLevels.Contains(item);

    /// <summary>Whether a goods-sort look ships inside the application.</summary>
    public bool IsItemInLocalBundles(EGoodsSortItemVisualId item) => _goodsSortItemsAllowedInFirstLevels.Contains(item);
}
