/*
 * Checks that offer visuals and their backgrounds survive the trip to wire records and back, both
 * for hand-built cards and for those in a recorded connect response. The constructor registers the
 * visual mappers on _mapper, and the tests map through it. Visuals are flattened to one line by
 * the Describe overloads, which use Text to keep null apart from real strings. Unlike a mapping
 * that throws on unknown types, this one is expected to answer null for them.
 */
using Newtonsoft.Json;
using ServerData.Dto;
using ServerData.Hits;
using ServerData.Offers.Visuals;
using ServerData.Tests.Wire;
using ZelkorEngine;

namespace ServerData.Tests.Design;

public sealed class OfferVisualTests
{
    /// <summary>
    /// Adds class names to the JSON, so a card or background that came back as another class cannot
    /// pass as equal.
    /// </summary>
    private static readonly JsonSerializerSettings TypedJson = new() { TypeNameHandling = TypeNameHandling.Objects };

    private readonly CMapper _mapper = new();

    /// <summary>
    /// Constructing CVisualMapper with the mapper is what registers the mappings; the object itself
    /// is not needed afterwards.
    /// </summary>
    public OfferVisualTests() => _ = new CVisualMapper(_mapper);

    /// <summary>
    /// The same expected text serves before and after mapping, so no field may be lost. The cases
    /// pair values that are easy to confuse: a pop-up interval of null prints as "-" while 0 prints
    /// as 0, and a coloured background with a null colour prints "Colour -" while a missing
    /// background prints only "-". A negative discount of -5 must also pass through unchanged.
    /// </summary>
    public static TheoryData<string, IOfferVisual, string> RoundTrips => new()
    {
        {
            "standard card on an image",
            new CStandardOfferVisual("Big deal", null, null, "Offer.Sub", EOfferVisualType.OnePlusOne, new CImageOfferBackground("https://cdn.example.invalid/a.png"),
                EOfferStickerId.LimitedOfferBlue, EOfferDiscountStickerId.DiscountYellow, 40, 3_600_000L),
            "Standard 'Big deal'/-/-/'Offer.Sub' every 3600000 OnePlusOne LimitedOfferBlue DiscountYellow 40 on Image 'https://cdn.example.invalid/a.png'"
        },
        {
            "standard card that never pops up",
            new CStandardOfferVisual(null, "Offer.Title", "Only today", null, EOfferVisualType.BigOne, new CColoredOfferBackground("#FFAA00"),
                EOfferStickerId.None, EOfferDiscountStickerId.None, 0, null),
            "Standard -/'Offer.Title'/'Only today'/- every - BigOne None None 0 on Colour '#FFAA00'"
        },
        {
            "standard card without a background",
            new CStandardOfferVisual("A", "B", "C", "D", EOfferVisualType.Multipack, null, EOfferStickerId.LimitedOfferPurple, EOfferDiscountStickerId.DiscountRed, -5, 0L),
            "Standard 'A'/'B'/'C'/'D' every 0 Multipack LimitedOfferPurple DiscountRed -5 on -"
        },
        { "crate on a colour", new CCrateOfferVisual(ECrateVisual.Metal6, new CColoredOfferBackground(null)), "Crate Metal6 on Colour -" },
        { "crate without a background", new CCrateOfferVisual(ECrateVisual.Metal1, null), "Crate Metal1 on -" },
    };

    [Theory]
    [MemberData(nameof(RoundTrips))]
    public void A_visual_mapped_to_its_wire_record_and_back_keeps_every_value(string name, IOfferVisual visual, string expected)
    {
        // Checking the visual before mapping separates a wrong expectation from a lossy mapping;
        // the two messages say which one failed.
        Assert.True(expected == Describe(visual), $"{name} as built: {Describe(visual)}");

        var wire = _mapper.Map<IOfferVisual, IOfferVisualDto>(visual);
        var back = _mapper.Map<IOfferVisualDto, IOfferVisual>(wire!);

        Assert.NotSame(visual, back);
        Assert.True(expected == Describe(back), $"{name} mapped back: {Describe(back)}");
    }

    [Fact]
    public void The_visuals_of_a_connect_answer_become_records_and_write_back_the_same()
    {
        var connect = Assert.IsType<CConnectResponse>(Assert.Single(WireFixture.Read(WireFixture.Text("user-record.json"))));
        var offers = connect.User!.Offers!;
        // Gathers the visuals of single offers first and of offer groups after them. An offer
        // class outside the two handled here throws, so a new kind in the fixture cannot slip by
        // untested. The array is needed because the sequence is used twice, for mapping and for
        // the final comparison.
        var wires = offers.Offers!.Select(o => o switch
            {
                CDynamicOfferDto dynamic => dynamic.Visual,
                CSimpleOfferDto simple => simple.Visual,
                _ => throw new InvalidOperationException(o.GetType().Name),
            })
            .Concat(offers.OfferGroupPayloads!.Select(p => p.Visual))
            .ToArray();

        var visuals = _mapper.Map<IOfferVisualDto, IOfferVisual>(wires!)!;

        // Only two visuals are spelled out as samples; the JSON comparison at the end covers the
        // whole list, including its order.
        Assert.Contains(
            "Standard 'Big deal'/'Offer.Big'/-/'Offer.Big.Sub' every 3600000 BigOne LimitedOfferBlue DiscountRed 40 on Image 'https://cdn.example.invalid/bg1.png'",
            visuals.Select(Describe));
        Assert.Contains("Crate Metal3 on Colour '#FFAA00'", visuals.Select(Describe));
        Assert.Equal(
            JsonConvert.SerializeObject(wires, TypedJson),
            JsonConvert.SerializeObject(_mapper.Map<IOfferVisual, IOfferVisualDto>(visuals!), TypedJson));
    }

    [Fact]
    public void Unknown_or_absent_visuals_and_backgrounds_map_to_nothing_without_an_error()
    {
        // Unknown classes give null here, in both directions and for visuals as well as
        // backgrounds, so a caller has to be ready for a missing result instead of an exception.
        Assert.Null(_mapper.Map<IOfferVisualDto, IOfferVisual>(new UnknownVisualDto()));
        Assert.Null(_mapper.Map<IOfferVisual, IOfferVisualDto>(new UnknownVisual()));
        Assert.Null(_mapper.Map<IOfferBackgroundDto, IOfferBackground>(new UnknownBackgroundDto()));
        Assert.Null(_mapper.Map<IOfferBackground, IOfferBackgroundDto>(new UnknownBackground()));
        Assert.Null(_mapper.Map<IOfferVisualDto, IOfferVisual>((IOfferVisualDto)null!));
        Assert.Null(_mapper.Map<IOfferBackground, IOfferBackgroundDto>((IOfferBackground)null!));

        // An unknown background does not take its card down with it: the crate keeps its Metal2
        // visual and just ends up without a background.
        var crate = _mapper.Map<IOfferVisualDto, IOfferVisual>(new CCrateOfferVisualDto(ECrateVisual.Metal2, new UnknownBackgroundDto()));
        Assert.Equal("Crate Metal2 on -", Describe(crate));
    }

    /// <summary>
    /// Quotes mark real strings, so null prints as - while a string holding a dash would print as
    /// '-', and an empty one as ''.
    /// </summary>
    private static string Text(string? value) => value is null ? "-" : $"'{value}'";

    private static string Describe(IOfferBackground? background) => background switch
    {
        null => "-",
        CColoredOfferBackground colour => $"Colour {Text(colour.HexColor)}",
        CImageOfferBackground image => $"Image {Text(image.Url)}",
        _ => throw new ArgumentOutOfRangeException(nameof(background)),
    };

    /// <summary>
    /// The last arm returns text instead of throwing, so when a mapping yields null the assertion
    /// message reads "no visual ()" and the test fails with its case name rather than with an
    /// exception.
    /// </summary>
    private static string Describe(IOfferVisual? visual) => visual switch
    {
        CStandardOfferVisual s =>
            $"Standard {Text(s.Title)}/{Text(s.TitleLangKey)}/{Text(s.SecondaryText)}/{Text(s.SecondaryTextLangKey)} " +
            $"every {s.PopUpIntervalInMs?.ToString() ?? "-"} {s.Type} {s.StickerId} {s.DiscountStickerId} {s.DiscountValue} on {Describe(s.Background)}",
        CCrateOfferVisual c => $"Crate {c.VisualId} on {Describe(c.Background)}",
        _ => $"no visual ({visual?.GetType().Name})",
    };

    private sealed class UnknownVisualDto : IOfferVisualDto
    {
    }

    private sealed class UnknownVisual : IOfferVisual
    {
    }

    private sealed class UnknownBackgroundDto : IOfferBackgroundDto
    {
    }

    private sealed class UnknownBackground : IOfferBackground
    {
    }
}
