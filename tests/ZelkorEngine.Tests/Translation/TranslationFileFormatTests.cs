/*
 * Covers the ways CTranslationData fills its table: Parse for quoted four-field lines, ParseJson
 * for one JSON object, ParseOld for the older line format, and Load for a language resource. A
 * text may start with a marker that sets a flag: <new> hides the entry from lookups, and <key>
 * makes it point to another entry. GetAllValues shows the stored texts, while GetText follows
 * pointers and may answer null.
 */
using Newtonsoft.Json;

namespace ZelkorEngine.Tests.Translation;

[Collection(nameof(CTranslation))]
public sealed class TranslationFileFormatTests
{
    /// <summary>
    /// A line with three fields is skipped, and a fifth field is ignored. Markers are stripped and
    /// flagged when escape is true, otherwise they stay in the text. One leading marker is read, so
    /// "&lt;key&gt;&lt;new&gt;B" points to the key "&lt;new&gt;B". Doubled outer quotes are trimmed
    /// from key and text.
    /// </summary>
    [Theory]
    [InlineData("\"A\":\"c\":\"10\":\"Play\"", true, "A", "Play", 0)]
    [InlineData("\"A\":\"c\":\"Play\"", true, "A", null, 0)]
    [InlineData("\"A\":\"c\":\"10\":\"Play\":\"extra\"", true, "A", "Play", 0)]
    [InlineData("\"A\":\"c\":\"\":\"<new>Play\"", true, "A", "Play", (int)TranslationFlags.IsNew)]
    [InlineData("\"A\":\"c\":\"\":\"<new>Play\"", false, "A", "<new>Play", 0)]
    [InlineData("\"A\":\"c\":\"\":\"<key>B\"", true, "A", "B", (int)TranslationFlags.IsKey)]
    [InlineData("\"A\":\"c\":\"\":\"<key>B\"", false, "A", "<key>B", 0)]
    [InlineData("\"A\":\"c\":\"\":\"<key><new>B\"", true, "A", "<new>B", (int)TranslationFlags.IsKey)]
    [InlineData("\"A\":\"c\":\"\":\"One\\nTwo\"", true, "A", "One\nTwo", 0)]
    [InlineData("\"A\":\"c\":\"\":\"Time: {0}\"", true, "A", "Time: {0}", 0)]
    [InlineData("\"\"A\"\":\"c\":\"\":\"\"\"Quoted\"\"", true, "A", "Quoted", 0)]
    public void The_line_format_reads_the_fourth_field_with_its_marker(string line, bool escape, string key, string? text, int flags)
    {
        var table = new CTranslationData();
        // The title line is stored like an entry, with key Key and text Text. That is why the
        // table holds 2 entries for an accepted line and 1 for a skipped one, and why the tested
        // text sits at index 1.
        table.Parse("\"Key\":\"Comment\":\"Max\":\"Text\"\n" + line, escape);

        Assert.Equal(text is null ? 1 : 2, table.Count);
        Assert.Equal(text, table.GetAllValues().Length == 2 ? table.GetAllValues()[1] : null);
        Assert.Equal(text is not null, table.KeyExists(key));
        if (text is not null)
        {
            Assert.Equal((flags & (int)TranslationFlags.IsNew) != 0, table.HasFlag(key, TranslationFlags.IsNew));
            Assert.Equal((flags & (int)TranslationFlags.IsKey) != 0, table.HasFlag(key, TranslationFlags.IsKey));
        }
    }

    [Fact]
    public void Lines_end_at_any_line_break_and_a_key_marker_answers_the_referenced_text()
    {
        var table = new CTranslationData();
        // Mixes \r\n, a lone \r and \n as line ends, and finishes with empty lines that must not
        // become entries.
        table.Parse("\"A\":\"\":\"\":\"<key>B\"\r\n\"B\":\"\":\"\":\"Bee\"\r\"C\":\"\":\"\":\"Sea\"\n\n", true);

        Assert.Equal(3, table.Count);
        Assert.Equal("Bee", table.GetText("A"));
        Assert.Equal("Sea", table.GetText("C"));
        // A keeps the bare target key B as its stored value, although GetText resolves it to Bee.
        Assert.Equal(new string?[] { "B", "Bee", "Sea" }, table.GetAllValues());
    }

    [Fact]
    public void A_repeated_key_fails_and_keeps_what_was_read_before()
    {
        var table = new CTranslationData();

        // The third line repeats A. Entries are stored as they are read, so 1 and 2 survive the
        // exception and the first value of A is not overwritten.
        var error = Assert.Throws<FormatException>(() => table.Parse("\"A\":\"\":\"\":\"1\"\n\"B\":\"\":\"\":\"2\"\n\"A\":\"\":\"\":\"3\"", true));

        Assert.Contains("\"A\"", error.Message);
        Assert.Equal(new string?[] { "1", "2" }, table.GetAllValues());
    }

    [Fact]
    public void Json_reads_one_object_and_refuses_anything_else()
    {
        var table = new CTranslationData();
        // JSON texts get no marker handling even with escape set to true, so <new> remains part of
        // the text. Numbers and booleans become their JSON spelling, and a null value keeps its
        // key with no text.
        table.ParseJson("{\"A\":\"<new>Play\\nNow\",\"B\":12,\"C\":true,\"D\":null}", true);

        Assert.Equal("<new>Play\nNow", table.GetText("A"));
        Assert.False(table.HasFlag("A", TranslationFlags.IsNew));
        Assert.Equal("12", table.GetText("B"));
        Assert.Equal("true", table.GetText("C"));
        Assert.True(table.KeyExists("D"));
        Assert.Null(table.GetText("D"));

        Assert.ThrowsAny<JsonException>(() => table.ParseJson("[\"A\"]", true));
        // A refused document leaves the table empty, so the earlier entries are lost. This differs
        // from a failing Parse, which keeps what it has read.
        Assert.Equal(0, table.Count);
    }

    [Fact]
    public void The_older_format_reads_the_first_font_line_three_and_four_fields_and_the_last_modifier()
    {
        var table = new CTranslationData();
        // With three fields the text is the third, with four or more it is the fourth. Later
        // fields are modifiers of the form kind;number, and the last one wins, so Four ends with
        // 2;7. Font lines and the line that is not an entry do not count, which leaves 4.
        table.ParseOld(string.Join("\n",
            "Font:\"Serif\"",
            "Font:\"Other\"",
            "\"Three\":\"comment\":\"Play <new>\"",
            "\"Four\":\"\":\"20\":\"<key>Three\":\"1;5\":\"2;7\"",
            "\"Odd\":\"\":\"\":\"Text\":\"x;3\"",
            "\"Lines\":\"\":\"One\\nTwo\"",
            "not an entry"));

        Assert.Equal("Serif", table.CurrentFont);
        Assert.Equal(4, table.Count);
        Assert.True(table.HasFlag("Three", TranslationFlags.IsNew));
        // Here <new> sets its flag even at the end of a text and stays in it, whereas <key> is
        // removed from the stored value.
        Assert.Equal(new string?[] { "Play <new>", "Three", "Text", "One\nTwo" }, table.GetAllValues());
        Assert.True(table.HasFlag("Four", TranslationFlags.IsKey));
        Assert.True(table.GetTextShowModififer("Four", out var four));
        Assert.Equal(new CTranslation.ShowModifier(TextShowModifier.scaleToWidth, 7), four);
        Assert.True(table.GetTextShowModififer("Odd", out var odd));
        // The kind x cannot be read and becomes none, but the number 3 is still kept.
        Assert.Equal(new CTranslation.ShowModifier(TextShowModifier.none, 3), odd);
        Assert.False(table.GetTextShowModififer("Missing", out var missing));
        Assert.Equal(CTranslation.ShowModifier.NoModifier, missing);
        Assert.Throws<FormatException>(() => table.ParseOld("\"A\":\"\":\"1\"\n\"A\":\"\":\"2\""));
    }

    [Fact]
    public void Table_lookups_skip_new_entries_and_give_absent_round_a_cycle_or_to_a_missing_key()
    {
        var table = new CTranslationData();
        // Loop1 and Loop2 point at each other and Self at itself, so the lookup has to detect a
        // cycle and answer null instead of running on. Chain takes two hops, through Hop to End,
        // and gives Done.
        table.Parse(string.Join("\n",
            "\"New\":\"\":\"\":\"<new>Later\"",
            "\"ToNew\":\"\":\"\":\"<key>New\"",
            "\"Loop1\":\"\":\"\":\"<key>Loop2\"",
            "\"Loop2\":\"\":\"\":\"<key>Loop1\"",
            "\"Self\":\"\":\"\":\"<key>Self\"",
            "\"ToMissing\":\"\":\"\":\"<key>Nowhere\"",
            "\"Chain\":\"\":\"\":\"<key>Hop\"",
            "\"Hop\":\"\":\"\":\"<key>End\"",
            "\"End\":\"\":\"\":\"Done\""), true);

        Assert.Null(table.GetText("New"));
        Assert.Null(table.GetText("ToNew"));
        Assert.Null(table.GetText("Loop1"));
        Assert.Null(table.GetText("Self"));
        Assert.Null(table.GetText("ToMissing"));
        Assert.Null(table.GetText(""));
        Assert.Null(table.GetText(null));
        Assert.False(table.KeyExists(""));
        Assert.Equal("Done", table.GetText("Chain"));
    }

    [Fact]
    public void Load_reads_the_resource_without_regard_to_case_and_a_missing_one_leaves_the_table()
    {
        var w = new TranslationWorld().Table("en", ("A", "English"));
        var table = new CTranslationData(ELanguageCode.En, true);
        Assert.Equal("English", table.GetText("A"));

        table.Load(ELanguageCode.Fr, true);

        // With no French resource the language still changes to Fr while the English entries stay,
        // and nothing is logged. CurrentLang therefore does not prove which texts are loaded.
        Assert.Equal(ELanguageCode.Fr, table.CurrentLang);
        Assert.Equal("English", table.GetText("A"));
        Assert.Empty(w.Errors);
    }

    [Fact]
    public void Load_of_a_table_that_fails_logs_the_language_and_throws_on()
    {
        var w = new TranslationWorld();
        w.World.Resources.RegisterText("Localizations/Cs", "\"A\":\"\":\"\":\"1\"\n\"A\":\"\":\"\":\"2\"");

        Assert.Throws<FormatException>(() => new CTranslationData(ELanguageCode.Cs, true));

        // The message that names the language comes first, and the exception still reaches the
        // caller of the constructor.
        Assert.Equal("Parsing of language Cs failed", w.Errors[0]);
        Assert.Equal(2, w.Errors.Count);
    }
}
