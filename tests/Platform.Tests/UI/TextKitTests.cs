/*
 * Checks the text kit from font metrics through line breaking, rich text tags, link lookup and
 * escaping. Most tests lay a string out into a TextInfo and read its character, line and link
 * records. Expected sizes are worked out from the font's own units or from Measure, so they follow
 * the font instead of fixed pixel numbers. Positions have y pointing up, with the first line's top
 * at zero and the lines below it negative.
 */
using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Text;

namespace Platform.Tests.UI;

public sealed class TextKitTests
{
    private const float Size = 40f;
    private static readonly FontFile Font = FontFile.DejaVuSans;
    private readonly TextInfo _info = new();
    /// <summary>
    /// Work space for Measure, kept apart so that measuring an expected width does not touch the
    /// layout under test in _info.
    /// </summary>
    private readonly TextInfo _scratch = new();

    [Fact]
    public void The_font_reader_takes_the_metrics_from_the_shipped_font()
    {
        Assert.Equal(2048, Font.UnitsPerEm);
        // The descender is negative, so a line's height is the ascender minus the descender.
        Assert.True(Font.Ascender > 0 && Font.Descender < 0);
        Assert.True(Font.KerningPairCount > 0);
        Assert.Equal(Font.Advance(Font.GlyphIndex('0')), Font.Advance(Font.GlyphIndex('8')));
        Assert.NotEqual(0, Font.Kerning(Font.GlyphIndex('A'), Font.GlyphIndex('V')));
    }

    [Theory]
    [InlineData("ěščřžýáíéůúňťďĚŠČŘŽÝÁÍÉŮÚŇŤĎ")]
    [InlineData("áéíóúüñÁÉÍÓÚÜÑ¿¡")]
    public void Czech_and_Spanish_letters_all_have_glyphs_of_their_own(string letters)
    {
        foreach (var c in letters)
        {
            Assert.True(Font.HasGlyph(c), $"no glyph for {c}");
            Assert.True(Font.Advance(Font.GlyphIndex(c)) > 0);
        }

        // As many distinct glyphs as letters means that no accented letter borrows another's
        // glyph.
        Assert.Equal(letters.Length, letters.Select(c => Font.GlyphIndex(c)).Distinct().Count());
        Assert.False(Font.HasGlyph('\uE123'));
    }

    [Fact]
    public void Lines_break_at_the_last_space_that_fits_and_a_word_too_long_breaks_inside()
    {
        var oneTwo = Measure("one two");
        // One unit of slack keeps rounding from pushing "two" to the next line, yet leaves no room
        // for "three".
        var settings = Box(oneTwo + 1f);

        TextLayout.Shared.Layout("one two three", settings, _info);
        Assert.Equal(2, _info.LineCount);
        // The space at the break belongs to the first line, making "one two " eight characters,
        // but the line's width leaves it out.
        Assert.Equal(8, _info.LineInfo[0].CharacterCount);
        Assert.Equal(oneTwo, _info.LineInfo[0].Width, 3);
        Assert.Equal('t', _info.CharacterInfo[_info.LineInfo[1].FirstCharacterIndex].Character);
        Assert.Equal(0f, _info.CharacterInfo[_info.LineInfo[1].FirstCharacterIndex].Origin.X, 3);
        // Entries past LineCount are blank, not left over from other text.
        Assert.Equal(default, _info.LineInfo[2]);

        // With no space to break at, the ten letters are cut wherever the next one no longer fits:
        // 4, 4 and 2.
        TextLayout.Shared.Layout("abcdefghij", Box(Measure("abcd") + 1f), _info);
        Assert.Equal(3, _info.LineCount);
        Assert.Equal([4, 4, 2], Enumerable.Range(0, 3).Select(l => _info.LineInfo[l].CharacterCount));
    }

    [Fact]
    public void Preferred_sizes_are_the_longest_line_and_the_stacked_lines_at_a_width()
    {
        var lineHeight = (Font.Ascender - Font.Descender + Font.LineGap) * Size / Font.UnitsPerEm;
        var wide = TextLayout.Shared.Measure("one two three", Box(float.PositiveInfinity), _scratch, float.PositiveInfinity);
        // The last argument sets the wrapping width here, as the box itself is unbounded. At the
        // width of "three", each word takes its own line.
        var narrow = TextLayout.Shared.Measure("one two three", Box(float.PositiveInfinity), _scratch, Measure("three") + 1f);

        Assert.Equal(Measure("one two three"), wide.X, 3);
        Assert.Equal(lineHeight, wide.Y, 2);
        Assert.Equal(Measure("three"), narrow.X, 3);
        Assert.Equal(3 * lineHeight, narrow.Y, 2);
    }

    [Fact]
    public void Digits_in_a_monospace_run_advance_equally_and_centre_in_their_cell()
    {
        // The cell is 0.62 * 40 = 24.8 wide for the narrow colon too, so a running clock does not
        // jitter.
        TextLayout.Shared.Layout("<mspace=0.62em>10:47</mspace>x", Box(float.PositiveInfinity), _info);

        Assert.Equal(6, _info.CharacterCount);
        for (var i = 0; i < 5; i++)
        {
            var c = _info.CharacterInfo[i];
            Assert.Equal(0.62f * Size, c.XAdvance - c.Origin.X, 3);
            // The glyph's middle must match the middle of its cell, not just start at the cell's
            // left edge.
            Assert.Equal(c.Origin.X + (c.XAdvance - c.Origin.X) / 2f, (c.BottomLeft.X + c.BottomRight.X) / 2f, 3);
        }

        // After the closing tag the advance comes from the font again.
        var x = _info.CharacterInfo[5];
        Assert.Equal(Font.Advance(Font.GlyphIndex('x')) * Size / Font.UnitsPerEm, x.XAdvance - x.Origin.X, 3);
    }

    [Fact]
    public void A_larger_size_or_a_vertical_offset_raises_its_line()
    {
        var em = (Font.Ascender - Font.Descender) / (float)Font.UnitsPerEm;
        var ascender = Font.Ascender / (float)Font.UnitsPerEm;

        TextLayout.Shared.Layout("a\n<size=80>b</size>\nc<voffset=10>d</voffset>", Box(float.PositiveInfinity), _info);

        Assert.Equal(3, _info.LineCount);
        Assert.Equal(em * Size, _info.LineInfo[0].LineHeight, 2);
        Assert.Equal(em * 80f, _info.LineInfo[1].LineHeight, 2);
        // The offset lifts only "d", but the line must hold both letters, so it grows by those 10
        // units.
        Assert.Equal((em * Size) + 10f, _info.LineInfo[2].LineHeight, 2);
        Assert.Equal(-ascender * Size, _info.LineInfo[0].Baseline, 2);
        // The second line's top sits at the first line's descender, and its baseline is one
        // ascender of the larger size below that.
        Assert.Equal(_info.LineInfo[0].Descender - (ascender * 80f), _info.LineInfo[1].Baseline, 2);
        Assert.Equal(10f, _info.CharacterInfo[_info.CharacterCount - 1].BottomLeft.Y - _info.CharacterInfo[_info.CharacterCount - 2].BottomLeft.Y, 2);
    }

    [Fact]
    public void Colour_tags_colour_their_run_and_a_link_is_found_at_a_point()
    {
        TextLayout.Shared.Layout("go <link=\"shop\"><color=#FF000080>here</color></link> now", Box(float.PositiveInfinity), _info);

        Assert.Equal(1, _info.LinkCount);
        // Indices count shown characters, not tag text: "go " takes 0 to 2, so the link covers 3
        // to 6.
        Assert.Equal(("shop", 3, 4), (_info.LinkInfo[0].Id, _info.LinkInfo[0].FirstCharacterIndex, _info.LinkInfo[0].CharacterCount));
        // The last two hex digits are the alpha: 80 is 128.
        Assert.Equal(new Color32(255, 0, 0, 128), _info.CharacterInfo[4].Color);
        Assert.Equal(new Color32(255, 255, 255, 255), _info.CharacterInfo[8].Color);
        var h = _info.CharacterInfo[3];
        // Probes the middle of "h", slightly above its baseline. The result is an index into
        // LinkInfo, or -1 where no link lies.
        Assert.Equal(0, TextLayout.FindIntersectingLink(_info, new Vector2((h.Origin.X + h.XAdvance) / 2f, h.Origin.Y + 5f)));
        var g = _info.CharacterInfo[0];
        Assert.Equal(-1, TextLayout.FindIntersectingLink(_info, new Vector2((g.Origin.X + g.XAdvance) / 2f, g.Origin.Y + 5f)));
    }

    [Theory]
    [InlineData("<b>x</b>", 8)]
    [InlineData("<color=red>x</color>", 20)]
    [InlineData("a < b > c", 9)]
    [InlineData("<size=20>x</size>", 1)]
    public void Unknown_or_malformed_tags_stay_text(string text, int characters)
    {
        TextLayout.Shared.Layout(text, Box(float.PositiveInfinity), _info);

        Assert.Equal(characters, _info.CharacterCount);
    }

    [Theory]
    [InlineData("<color=#FF0000>boo</color>")]
    [InlineData("a</noparse><size=90>b")]
    public void Escaped_player_text_shows_exactly_as_typed(string typed)
    {
        TextLayout.Shared.Layout(RichText.Escape(typed), Box(float.PositiveInfinity), _info);

        // Zero-width spaces are left out of the comparison, since escaping may insert them and
        // they do not show.
        var shown = new string(Enumerable.Range(0, _info.CharacterCount).Select(i => _info.CharacterInfo[i].Character).Where(c => c != '\u200B').ToArray());
        Assert.Equal(typed, shown);
        // An unchanged point size proves that the typed size tag stayed text even after a typed
        // closing noparse tag.
        Assert.All(Enumerable.Range(0, _info.CharacterCount), i => Assert.Equal(Size, _info.CharacterInfo[i].PointSize));
    }

    /// <summary>
    /// The height is unbounded, so the width alone decides where lines break.
    /// </summary>
    private static TextSettings Box(float width) =>
        new(Font, Size, RichText: true, WordWrap: true, width, float.PositiveInfinity, TextAlignment.TopLeft);

    private float Measure(string text) => TextLayout.Shared.Measure(text, Box(float.PositiveInfinity), _scratch, float.PositiveInfinity).X;
}
