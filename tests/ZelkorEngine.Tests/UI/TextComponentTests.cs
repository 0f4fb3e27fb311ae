/*
 * Exercises CUiComponentText against a real text widget, with a spy listening for changes on the
 * same object. The Text helper builds the three together, and each test then calls setters and
 * compares their return values, the widget's text, the cached value and the spy's record. A setter
 * returns true when it wrote and false when it skipped because the new value matches the cache.
 * The widget may show more than the cache holds, such as a prefix or width tags.
 */
using Selk.Platform.Objects;
using Selk.Platform.UI;

namespace ZelkorEngine.Tests.UI;

/// <summary>The text wrapper: what each setter caches, when it skips, and what the widget and the change listeners see.</summary>
public sealed class TextComponentTests
{
    private readonly UiWidgets _ui = new();

    private sealed class ChangeSpy : Behaviour, IUiTextChangeListener
    {
        public List<string> Seen { get; } = [];

        public void OnTextChanged(string text) => Seen.Add(text);
    }

    private static (CUiComponentText Text, UiText Widget, ChangeSpy Spy) Text(string initial = "", float fontSize = 36f)
    {
        var obj = UiWidgets.Object("label");
        var widget = obj.AddComponent<UiText>();
        // The widget gets its text and font size before Construct, because Construct takes the
        // text already on the widget into the cache.
        widget.Text = initial;
        widget.FontSize = fontSize;
        var spy = obj.AddComponent<ChangeSpy>();
        var text = obj.AddComponent<CUiComponentText>();
        text.Construct();
        return (text, widget, spy);
    }

    /// <summary>
    /// Null counts as equal to the cached empty string, so it is skipped. The spy's second empty
    /// entry comes from Clear, which notifies here even though an empty string was already shown;
    /// setting an empty string after it is skipped again.
    /// </summary>
    [Fact]
    public void Strings_skip_an_equal_value_and_an_empty_first_value()
    {
        var (text, widget, spy) = Text();

        var results = new[]
        {
            text.SetValue(string.Empty), text.SetValue("Hello"), text.SetValue("Hello"), text.SetValue(string.Empty),
            text.SetValue((string?)null),
        };
        text.Clear();
        var again = text.SetValue(string.Empty);
        var same = text.SetValue("Hello");

        Assert.Equal([false, true, false, true, false], results);
        Assert.False(again);
        Assert.True(same);
        Assert.Equal(["Hello", string.Empty, string.Empty, "Hello"], spy.Seen);
        Assert.Equal("Hello", widget.Text);
    }

    [Fact]
    public void A_text_set_on_the_widget_is_cached_by_the_construct_step_without_telling_listeners()
    {
        var (text, widget, spy) = Text("Ready");

        Assert.False(text.SetValue("Ready"));
        Assert.Equal("Ready", text.Text);
        Assert.Equal("Ready", widget.Text);
        Assert.Empty(spy.Seen);
    }

    /// <summary>
    /// Each setter looks only at the cached number of its own type. After 3.7 is written the cached
    /// whole numbers are 3, so the int 3 and a time of 3 seconds are both skipped and the widget
    /// goes on showing 3.7.
    /// </summary>
    [Fact]
    public void Numbers_compare_only_their_own_field()
    {
        var (text, widget, _) = Text();
        var amount = new CAmountNumberFormatter();
        var other = new CAmountNumberFormatter();

        var ints = new[] { text.SetValue(5), text.SetValue(5) };
        text.SetValue(1.0f, amount);
        var decorated = widget.Text;
        // Written past the wrapper, so the cache doesn't know of it. If the marker survives the
        // next call, that call was skipped: 1.000001 counts as equal to 1 while the formatter is
        // the same. Another formatter instance forces a rewrite, even one of the same class.
        widget.Text = "marker";
        text.SetValue(1.000001f, amount);
        var skipped = widget.Text;
        text.SetValue(1.000001f, other);
        var rewritten = widget.Text;
        text.SetValue(3.7f, null);
        var skippedInt = text.SetValue(3);
        var skippedTime = text.SetTime(3, IZelkorTimeSpanProvider.ProviderAlwaysTwoParts);

        Assert.Equal([true, false], ints);
        Assert.Equal(("x1", "marker", "x1.000001"), (decorated, skipped, rewritten));
        Assert.False(skippedInt);
        Assert.False(skippedTime);
        Assert.Equal("3.7", widget.Text);
    }

    /// <summary>
    /// The decoration is put in front of whatever the number gives, so a negative value with the
    /// plus formatter becomes +-0.25. Large values get no group separators.
    /// </summary>
    [Theory]
    [InlineData(5f, "amount", "x5")]
    [InlineData(5f, "plus", "+5")]
    [InlineData(2.5f, "none", "2.5")]
    [InlineData(1234567f, "none", "1234567")]
    [InlineData(-0.25f, "plus", "+-0.25")]
    public void Floats_are_written_in_the_invariant_general_format_with_their_decoration(float value, string decorator, string expected)
    {
        var (text, widget, _) = Text();
        INumberFormatter? format = decorator switch
        {
            "amount" => new CAmountNumberFormatter(),
            "plus" => new CPlusSignNumberFormatter(),
            _ => null,
        };

        text.SetValue(value, format);

        Assert.Equal(expected, widget.Text);
        // The cache holds the decorated text, while the casts cut the whole numbers toward zero:
        // 2.5 is stored as 2 and −0.25 as 0.
        Assert.Equal(new STextValue(expected, (int)value, value, (long)value), text.Value);
    }

    /// <summary>
    /// The int 60 also fills the cached seconds, so a time of 60 seconds looks unchanged and the
    /// widget would go on showing the plain number. Clear resets the cache and lets the duration
    /// through.
    /// </summary>
    [Fact]
    public void A_switch_between_kinds_needs_clear_first()
    {
        var (text, widget, _) = Text();

        text.SetValue(60);
        var skipped = text.SetTime(60, IZelkorTimeSpanProvider.ProviderAlwaysTwoParts);
        text.Clear();
        var written = text.SetTime(60, IZelkorTimeSpanProvider.ProviderAlwaysTwoParts);

        Assert.False(skipped);
        Assert.True(written);
        Assert.Equal("1m 00s", widget.Text);
        Assert.Equal(new STextValue("1m 00s", 60, 60f, 60L), text.Value);
    }

    /// <summary>
    /// The prefix takes no part in the comparison, so a new prefix with the same 60 seconds is
    /// skipped and the old one stays on the widget. Call Clear first when only the prefix changes.
    /// </summary>
    [Fact]
    public void A_prefixed_duration_compares_only_the_seconds_and_caches_the_bare_duration()
    {
        var (text, widget, _) = Text();
        var provider = IZelkorTimeSpanProvider.ProviderAlwaysTwoParts;

        var first = text.SetTime("Ends in", 60, provider);
        var second = text.SetTime("Starts in", 60, provider);

        Assert.Equal((true, false), (first, second));
        Assert.Equal("Ends in 1m 00s", widget.Text);
        Assert.Equal("1m 00s", text.Text);
    }

    /// <summary>
    /// The first two rows are the ties: 25 × 0.62 is 15.5 and goes up to 16, while 75 × 0.62 is
    /// 46.5 and goes down to 46. The others round normally, 22.32 to 22 and 59.52 to 60.
    /// </summary>
    [Theory]
    [InlineData(25f, 16f)]
    [InlineData(75f, 46f)]
    [InlineData(36f, 22f)]
    [InlineData(96f, 60f)]
    public void The_digit_width_is_0_62_of_the_font_size_rounded_half_to_even(float fontSize, float width)
    {
        Assert.Equal(width, CUiComponentText.MonoSpaceWidth(fontSize));
    }

    /// <summary>
    /// The width tags reach the widget but not the cache. Switching off empties the widget and
    /// keeps the cache, so switching on writes 1h 05m without tags. The spy hears of all three
    /// widget texts.
    /// </summary>
    [Fact]
    public void A_monospaced_duration_wraps_each_digit_run_and_shows_the_bare_text_after_being_switched_back_on()
    {
        var (text, widget, spy) = Text(fontSize: 36f);

        text.SetTimeWithMonoSpace(3903, IZelkorTimeSpanProvider.ProviderAlwaysTwoParts);
        var shown = widget.Text;
        var repeated = text.SetTimeWithMonoSpace(3903, IZelkorTimeSpanProvider.ProviderAlwaysTwoParts);
        text.SetActive(false);
        var hidden = widget.Text;
        text.SetActive(true);

        Assert.Equal("<mspace=22>1</mspace>h <mspace=22>05</mspace>m", shown);
        Assert.False(repeated);
        Assert.Equal("1h 05m", text.Text);
        Assert.Equal((string.Empty, "1h 05m"), (hidden, widget.Text));
        Assert.Equal([shown, string.Empty, "1h 05m"], spy.Seen);
        Assert.True(text.Enabled);
    }

    [Theory]
    [InlineData("12:05", 15f, "<mspace=15>12</mspace>:<mspace=15>05</mspace>")]
    [InlineData("no digits", 15f, "no digits")]
    [InlineData("x1000 +2", 46f, "x<mspace=46>1000</mspace> +<mspace=46>2</mspace>")]
    public void Wrapping_replaces_every_maximal_run_of_digits(string input, float width, string expected)
    {
        Assert.Equal(expected, CUiComponentText.WrapNumbersWithMSpace(input, width));
    }

    /// <summary>
    /// Switching on compares the widget with the cache and finds Hi in both, so listeners hear
    /// nothing. Of the two Clear calls only the first notifies.
    /// </summary>
    [Fact]
    public void Switching_on_again_writes_nothing_when_the_widget_already_shows_the_cache()
    {
        var (text, _, spy) = Text();
        text.SetValue("Hi");

        text.SetActive(true);
        text.Clear();
        text.Clear();

        Assert.Equal(["Hi", string.Empty], spy.Seen);
    }

    [Theory]
    [InlineData("<color=#FF0000>Rudy</color>")]
    [InlineData("<link=pay>tap</link> <mspace=90>1</mspace>")]
    [InlineData("a</noparse><size=90>b")]
    public void A_literal_value_shows_its_tags_as_letters_and_makes_no_link(string typed)
    {
        var (text, widget, _) = Text();

        text.SetLiteralValue(typed);
        var info = widget.TextInfo;
        // Reads the characters the widget laid out rather than its source text, which shows
        // whether a tag was parsed or displayed. Zero-width spaces are left out of the comparison
        // because they aren't part of the typed text.
        var shown = new string(Enumerable.Range(0, info.CharacterCount).Select(i => info.CharacterInfo[i].Character).Where(c => c != '\u200B').ToArray());

        Assert.Equal(typed, shown);
        Assert.Equal(0, info.LinkCount);
        Assert.False(text.SetLiteralValue(typed));
    }
}
