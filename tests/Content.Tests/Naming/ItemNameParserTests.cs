/*
 * Checks how an item name splits into object, head noun, archetype, colours and pattern, first on
 * chosen names and then over the whole standard id list. The list test pins exact counts, so a
 * change to the ids or to the splitting rules shows up there.
 */
using Selk.Content.Building;
using Selk.Content.Naming;

namespace Selk.Content.Tests.Naming;

public sealed class ItemNameParserTests
{
    [Theory]
    [InlineData("BaseballBatBeigeWhite", "BaseballBat", "Bat", EItemArchetype.ToolWithHandle, "Beige,White", EItemPattern.None)]
    [InlineData("DartBoardAll", "DartBoard", "Board", EItemArchetype.Disc, "All", EItemPattern.None)]
    [InlineData("BearingGrey", "Bearing", "Bearing", EItemArchetype.Ring, "Grey", EItemPattern.None)]
    [InlineData("CanvasWhiteMoustache", "Canvas", "Canvas", EItemArchetype.Box, "White", EItemPattern.Moustache)]
    [InlineData("PopsicleWatermelon", "Popsicle", "Popsicle", EItemArchetype.Cone, "", EItemPattern.Watermelon)]
    [InlineData("TVRemoteGrayText", "TVRemote", "Remote", EItemArchetype.Box, "Gray", EItemPattern.Text)]
    [InlineData("PackOfBeerBeige", "PackOfBeer", "Pack", EItemArchetype.Box, "Beige", EItemPattern.None)]
    [InlineData("Orange", "Orange", "Orange", EItemArchetype.Ball, "", EItemPattern.None)]
    [InlineData("TalkieRed", "Talkie", "Talkie", EItemArchetype.Compound, "Red", EItemPattern.None)]
    public void A_name_gives_its_object_archetype_colours_and_pattern(string name, string objectName, string head, EItemArchetype archetype, string colours, EItemPattern pattern)
    {
        var parsed = ItemNameParser.Parse(name);

        // Joining the colour words gives an empty string when there are none, which is how the
        // PopsicleWatermelon and Orange rows expect it.
        Assert.Equal((objectName, head, archetype, colours, pattern), (parsed.ObjectName, parsed.HeadNoun, parsed.Archetype, string.Join(",", parsed.ColourWords), parsed.Pattern));
    }

    [Fact]
    public void Colours_follow_the_words_and_multicolour_spreads_the_rainbow()
    {
        var bat = ItemNameParser.Parse("BaseballBatBeigeWhite");
        // The comparison is ordered: beige comes first because it comes first in the name.
        Assert.Equal([ItemColours.Of("Beige"), ItemColours.Of("White")], bat.Colours);
        Assert.True(ItemNameParser.Parse("DartBoardAll").IsMulticolour);
        Assert.Equal(ItemColours.Rainbow, ItemNameParser.Parse("DartBoardAll").Colours);
        // This name has no colour word, as its row above shows, yet it still gets two colours.
        Assert.Equal(2, ItemNameParser.Parse("PopsicleWatermelon").Colours.Count);
    }

    [Fact]
    public void The_standard_ids_name_516_objects_and_most_nouns_are_known()
    {
        var names = TripleMatchItemBundles.Standard.Select(item => ItemNameParser.Parse(item.ToString())).ToList();

        Assert.Equal(2008, names.Count);
        // Names that differ only in colour or pattern share one object name, so 2008 names come
        // down to 516.
        Assert.Equal(516, names.Select(n => n.ObjectName).Distinct().Count());
        // At most 107 of the 2008 names may have an unknown noun.
        Assert.True(names.Count(n => n.IsKnownNoun) > 1900);
        // Each archetype needs at least one standard name, so a new enum value without one fails
        // here.
        Assert.All(Enum.GetValues<EItemArchetype>(), archetype => Assert.Contains(names, n => n.Archetype == archetype));
    }

    /// <summary>
    /// ThrowsAny also accepts exceptions derived from ArgumentException.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("lowercase")]
    [InlineData("Has Space")]
    public void A_name_that_is_not_PascalCase_is_refused(string name) =>
        Assert.ThrowsAny<ArgumentException>(() => ItemNameParser.Parse(name));
}
