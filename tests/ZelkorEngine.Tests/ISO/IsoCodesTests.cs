/*
 * Checks the country and language tables: conversion from enum to text and back, fixed numeric
 * values, missing entries, the privacy consent list and formatted output. The round-trip tests
 * walk through all enum values except None, and the tables of rows pin single cases. Counts and
 * numbers are written out, so adding or moving an entry requires a deliberate change here.
 */
namespace ZelkorEngine.Tests.ISO;

public class IsoCodesTests
{
    [Fact]
    public void Every_country_round_trips_through_both_texts_in_any_case()
    {
        var values = Enum.GetValues<ECountryCode>().Where(c => c != ECountryCode.None).ToArray();
        Assert.Equal(250, values.Length);
        foreach (var code in values)
        {
            var two = CCountryCodes.GetStringTwoCharFormat(code);
            var three = CCountryCodes.GetStringThreeCharFormat(code);
            // The name of the enum member is itself the two-letter text, so renaming a member
            // breaks this.
            Assert.Equal(code.ToString(), two);
            Assert.Equal(3, three.Length);
            // The tables are asked in lower case here and below, which proves that GetCode ignores
            // case for both lengths.
            Assert.Equal(code, CCountryCodes.GetCode(two.ToLowerInvariant()));
            Assert.Equal(code, CCountryCodes.GetCode(three.ToLowerInvariant()));
            Assert.Equal(code, CCountryCodes.GetCode(three));
        }

        Assert.Equal(250, CCountryCodes.CountryCodesThreeCharsDictionary.Count);
        // Gives no result to assert; the test can fail here only if the call throws.
        CCountryCodes.ValidateDb();
    }

    /// <summary>
    /// Texts of the wrong length ("C", "CZEC", empty) and unknown ones of the right length ("QQ")
    /// give None and do not throw. The three-letter text is not always the two-letter one plus a
    /// letter at the end: CZE belongs to CZ, but GMB belongs to GM.
    /// </summary>
    [Theory]
    [InlineData("cz", ECountryCode.CZ)]
    [InlineData("CZE", ECountryCode.CZ)]
    [InlineData("cZe", ECountryCode.CZ)]
    [InlineData("XKX", ECountryCode.XK)]
    [InlineData("GMB", ECountryCode.GM)]
    [InlineData("C", ECountryCode.None)]
    [InlineData("CZEC", ECountryCode.None)]
    [InlineData("QQ", ECountryCode.None)]
    [InlineData("", ECountryCode.None)]
    public void Country_texts_find_their_country(string text, ECountryCode expected) =>
        Assert.Equal(expected, CCountryCodes.GetCode(text));

    [Fact]
    public void Wire_numbers_of_countries_stay_fixed()
    {
        // The order is not alphabetical throughout: AF has 52, right after ZA with 51, and XK
        // comes last. Sorting and renumbering the members would change values that are sent over
        // the wire.
        Assert.Equal(1, (int)ECountryCode.AE);
        Assert.Equal(51, (int)ECountryCode.ZA);
        Assert.Equal(52, (int)ECountryCode.AF);
        Assert.Equal(249, (int)ECountryCode.ZW);
        Assert.Equal(250, (int)ECountryCode.XK);
    }

    [Fact]
    public void A_value_without_an_entry_fails_its_text_lookups()
    {
        // Looking up None as an enum value throws, whereas an unknown text gives None.
        // TryGetCodeData is the way to ask without an exception.
        Assert.Throws<KeyNotFoundException>(() => CCountryCodes.GetCode(ECountryCode.None));
        Assert.Throws<KeyNotFoundException>(() => CCountryCodes.GetStringThreeCharFormat((ECountryCode)999));
        Assert.Throws<KeyNotFoundException>(() => CLanguageCodes.GetRawStringTwoChar(ELanguageCode.None));
        Assert.False(CCountryCodes.TryGetCodeData(ECountryCode.None, out _));
        Assert.True(CCountryCodes.IsEmpty(CCountryCodes.Empty));
    }

    [Fact]
    public void Privacy_consent_covers_the_union_with_norway_iceland_and_switzerland()
    {
        // The 27 members of the European Union plus Norway, Iceland and Switzerland make 30.
        // Liechtenstein is outside the list, as are the United Kingdom and the United States.
        Assert.Equal(30, CCountryCodes.CountriesWhichRequirePrivacyConsent.Count);
        Assert.True(CCountryCodes.RequiresPrivacyConsent(ECountryCode.CH));
        Assert.True(CCountryCodes.RequiresPrivacyConsent(ECountryCode.NO));
        Assert.True(CCountryCodes.RequiresPrivacyConsent(ECountryCode.DE));
        Assert.False(CCountryCodes.RequiresPrivacyConsent(ECountryCode.GB));
        Assert.False(CCountryCodes.RequiresPrivacyConsent(ECountryCode.LI));
        Assert.False(CCountryCodes.RequiresPrivacyConsent(ECountryCode.US));
    }

    [Fact]
    public void Every_language_round_trips_through_its_texts()
    {
        var values = Enum.GetValues<ELanguageCode>().Where(c => c != ELanguageCode.None).ToArray();
        Assert.Equal(187, values.Length);
        foreach (var code in values)
        {
            var two = CLanguageCodes.GetRawStringTwoChar(code);
            var three = CLanguageCodes.GetRawStringThreeChar(code);
            Assert.Equal(code, CLanguageCodes.GetCode(two.ToUpperInvariant()));
            // The underscore stands for a missing three-letter text. Several languages may share
            // it, so it cannot lead back to one of them.
            if (three != "_")
                Assert.Equal(code, CLanguageCodes.GetCode(three));
        }

        CLanguageCodes.ValidateDb();
    }

    /// <summary>
    /// GetCode accepts two letters, three letters and regional forms with a hyphen, in any case.
    /// The member name need not match the text, as "fil" gives Ph, and the placeholder "_" is not
    /// accepted as a language.
    /// </summary>
    [Theory]
    [InlineData("DE", ELanguageCode.De)]
    [InlineData("deu", ELanguageCode.De)]
    [InlineData("fil", ELanguageCode.Ph)]
    [InlineData("PT-BR", ELanguageCode.Pt_Br)]
    [InlineData("zh-hans", ELanguageCode.Zh_Hans)]
    [InlineData("ZH-HANT", ELanguageCode.Zh_Hant)]
    [InlineData("sqi", ELanguageCode.Sq)]
    [InlineData("ces", ELanguageCode.Cs)]
    [InlineData("zho", ELanguageCode.Zh)]
    [InlineData("_", ELanguageCode.None)]
    [InlineData("xx", ELanguageCode.None)]
    public void Language_texts_find_their_language(string text, ELanguageCode expected) =>
        Assert.Equal(expected, CLanguageCodes.GetCode(text));

    [Fact]
    public void Regional_variants_keep_their_placeholder_and_lowercased_texts()
    {
        // The text uses a hyphen and lower case where the member name has an underscore and
        // capitals.
        Assert.Equal("zh-hans", CLanguageCodes.GetRawStringTwoChar(ELanguageCode.Zh_Hans));
        Assert.Equal("_", CLanguageCodes.GetRawStringThreeChar(ELanguageCode.Pt_Br));
        Assert.Equal("fil", CLanguageCodes.GetRawStringThreeChar(ELanguageCode.Ph));
        // Language numbers are pinned as well; 187 is both the value of Zh_Hant and the number of
        // languages without None.
        Assert.Equal(130, (int)ELanguageCode.Pt_Br);
        Assert.Equal(187, (int)ELanguageCode.Zh_Hant);
    }

    /// <summary>
    /// GetString asks the formatter for its standard, picks the raw text of that length and passes
    /// it to Format. For De this gives "de" or "deu" inside the brackets.
    /// </summary>
    [Theory]
    [InlineData(ELanguageIsoStandard.TwoLetters_ISO6391, "[de]")]
    [InlineData(ELanguageIsoStandard.ThreeLetters_ISO6392, "[deu]")]
    public void GetString_formats_the_length_the_formatter_asks_for(ELanguageIsoStandard standard, string expected) =>
        Assert.Equal(expected, CLanguageCodes.GetString(ELanguageCode.De, new BracketFormatter(standard)));

    /// <summary>
    /// None selects neither length, so the call throws and does not fall back to one of them.
    /// </summary>
    [Fact]
    public void GetString_refuses_a_formatter_without_a_length() =>
        Assert.Throws<ArgumentOutOfRangeException>(() => CLanguageCodes.GetString(ELanguageCode.De, new BracketFormatter(ELanguageIsoStandard.None)));

    /// <summary>
    /// The brackets show that the result really went through Format and is not the bare table text.
    /// </summary>
    private sealed class BracketFormatter(ELanguageIsoStandard standard) : ILanguageCodeFormatter
    {
        public ELanguageIsoStandard GetStandard() => standard;

        public string Format(string raw) => $"[{raw}]";
    }
}
