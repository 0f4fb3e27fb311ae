/*
 * Tests the check of translated files against an English base file. The checker reads the base in
 * its constructor, then Validate splits a translated file into lines and columns and compares them
 * with the base line of the same key. Findings go to the logger as errors and do not stop the run,
 * but a broken base line throws. CTranslationValidator.ValidateAll applies the check to the
 * languages in the build list.
 */
using Selk.Platform.Assets;
using ZelkorEngine.Logger;
using ZelkorEngine.Tests.Support;

namespace ZelkorEngine.Tests.Translation;

[Collection(nameof(CTranslation))]
public sealed class TranslationValidatorTests
{
    private const string Header = "\"Key\":\"Comment\":\"Max\":\"Text\"";

    /// <summary>
    /// Time has one placeholder, Two has two, Alias is a pointer, Plain has no keyword, and Tinted
    /// has a colour and a placeholder. The rows below break these one at a time.
    /// </summary>
    private static readonly string BaseFile = string.Join("\n",
        Header,
        "\"Time\":\"\":\"\":\"Time: {0}\"",
        "\"Two\":\"\":\"\":\"{0} of {1}\"",
        "\"Alias\":\"\":\"\":\"<key>Time\"",
        "\"Plain\":\"\":\"\":\"Play\"",
        "\"Tinted\":\"\":\"\":\"<color=#FF0000>Red</color> and {0}\"");

    /// <summary>
    /// Keywords are compared by kind and count. Two with one of its two placeholders has a wrong
    /// amount, and with none it is missing the keyword. Plain may add &lt;key&gt;, but Alias may
    /// not lose it. A colour may change its value, yet #GG0000 is not hexadecimal and so does not
    /// count as a colour. An unclosed quote makes the report show the whole line in place of the
    /// key.
    /// </summary>
    [Theory]
    [InlineData("\"Time\":\"\":\"\":\"<new>Time: {0}\"", null)]
    [InlineData("\"Two\":\"\":\"\":\"{0} of\"", "cs: Line with ID __\"Two\"__ in column: __\"{0} of\"__ has wrong amount of keywords of type __LocalizationParameter__")]
    [InlineData("\"Two\":\"\":\"\":\"none\"", "cs: Line with ID __\"Two\"__ in column: __\"none\"__ is missing keyword of type __LocalizationParameter__")]
    [InlineData("\"Alias\":\"\":\"\":\"Time\"", "cs: Line with ID __\"Alias\"__ in column: __\"Time\"__ is missing keyword of type __IsKey__")]
    [InlineData("\"Plain\":\"\":\"\":\"<key>Time\"", null)]
    [InlineData("\"Tinted\":\"\":\"\":\"<color=#00FF00>Green</color> y {0}\"", null)]
    [InlineData("\"Tinted\":\"\":\"\":\"<color=#GG0000>Red</color> y {0}\"", "cs: Line with ID __\"Tinted\"__ in column: __\"<color=#GG0000>Red</color> y {0}\"__ is missing keyword of type __Color__")]
    [InlineData("\"Plain\":\"\":\"\":\"It\u2019s\"", "cs: Line with ID __\"Plain\"__ in column: __\"It\u2019s\"__ has one or more forbidden characters of [\u2013,\u2026,\u201D,\u00B4,\u201E,\u201C,\u2019]")]
    [InlineData("\"Plain\":\"\":\"\":\"\"", "cs: Line: __\"Plain\":\"\":\"\":\"\"__ has empty localization!")]
    [InlineData("\"Plain\":\"\":\"Play\"", "cs: Line with ID __\"Plain\"__ has wrong amount of columns! Most likely the line is badly formatted.")]
    [InlineData("\"Plain\":\"\":\"\":\"Play", "cs: Line with ID __\"Plain\":\"\":\"\":\"Play__ has wrong amount of columns! Most likely the line is badly formatted.")]
    public void A_translated_line_is_compared_with_the_base_line_of_its_key(string line, string? report)
    {
        var logger = new RecordingLogger();
        var checker = new CTranslationValidationCheckerCsv(new TextAsset("en", BaseFile), logger);

        checker.Validate(new TextAsset("cs", Header + "\n" + line), false);

        // A null report means no error is expected. The start and end messages are still logged,
        // with the language in capitals.
        Assert.Equal(report is null ? [] : [report], Errors(logger));
        Assert.Contains((ELogLevel.Information, "VALIDATING: CS"), logger.Lines);
        Assert.Contains((ELogLevel.Information, "END OF VALIDATION: CS"), logger.Lines);
    }

    [Fact]
    public void A_colon_inside_a_text_stays_in_its_column()
    {
        // The colon between {0} and {1} has no quotes around it, so it does not split. Columns
        // keep their outer quotes.
        Assert.Equal(["\"Time\"", "\"\"", "\"\"", "\"Time: {0}:{1}\""], CTranslationValidationCheckerCsv.SplitColumns("\"Time\":\"\":\"\":\"Time: {0}:{1}\""));
    }

    [Fact]
    public void A_key_missing_from_the_base_is_logged_for_each_non_empty_column_without_keyword_checks()
    {
        var logger = new RecordingLogger();
        var checker = new CTranslationValidationCheckerCsv(new TextAsset("en", BaseFile), logger);

        checker.Validate(new TextAsset("cs", Header + "\n\"Extra\":\"\":\"5\":\"none\""), false);

        // Three of the four columns hold text: the key, 5 and none. Each gives the same message,
        // and the empty comment column gives none.
        Assert.Equal(Enumerable.Repeat("Base language reference not found for localization key: __\"Extra\"__", 3), Errors(logger));
    }

    [Fact]
    public void A_badly_formatted_base_line_stops_the_check()
    {
        var logger = new RecordingLogger();

        // The base has two columns where four are needed. The constructor logs this and throws, so
        // no checker exists to validate with.
        Assert.Throws<FormatException>(() => new CTranslationValidationCheckerCsv(new TextAsset("en", Header + "\n\"A\":\"B\""), logger));
        Assert.Single(Errors(logger));
    }

    [Fact]
    public void ValidateAll_checks_every_build_language_against_English_and_says_when_there_is_none()
    {
        var w = new TranslationWorld(build: "cs\nen");
        // English is in the build list too and is checked against itself without findings, so the
        // one error comes from Czech.
        w.World.Resources.RegisterText("Localizations/en", BaseFile);
        w.World.Resources.RegisterText("Localizations/cs", Header + "\n\"Two\":\"\":\"\":\"{0}\"");
        var logger = new RecordingLogger();

        CTranslationValidator.ValidateAll(logger);

        Assert.Equal(["cs: Line with ID __\"Two\"__ in column: __\"{0}\"__ has wrong amount of keywords of type __LocalizationParameter__"], Errors(logger));

        _ = new TranslationWorld(build: null);
        CTranslationValidator.ValidateAll(logger);
        // The logger still holds the Czech error from the first run, so the last entry is the one
        // to check.
        Assert.Equal("No supported languages found in localizations", Errors(logger)[^1]);
    }

    private static List<string> Errors(RecordingLogger logger) => logger.Lines.Where(l => l.Level == ELogLevel.Error).Select(l => l.Text).ToList();
}
