/*
 * Checks the nickname rules of CNickNameValidator and the word matching of CBadWordsFilter. Filter
 * builds a word filter from text held in memory, and Player is a validator for 4 to 15 characters
 * on top of such a filter. The main test puts a name through the full judgement and through the
 * one that allows short names, then compares the yes-or-no methods with both. The other tests
 * cover length counting, blank lines in the list, culture and loading.
 */
using System.Globalization;
using ZelkorEngine.Tests.Support;

namespace ZelkorEngine.Tests.NickNameValidator;

public class NickNameValidatorTests
{
    /// <summary>
    /// The text is served under the name "bad_words", with one word per line.
    /// </summary>
    private static CBadWordsFilter Filter(string words) =>
        new(new FakeTextFileReader(new Dictionary<string, string> { ["bad_words"] = words }));

    /// <summary>
    /// Static, so the test cases share one instance. The listed words differ in case so that
    /// matching can be tested in both directions.
    /// </summary>
    private static readonly CNickNameValidator Player = new(4, 15, Filter("Loser\nvillain"));

    /// <summary>
    /// "Bob" has 3 characters and fails only the full check, as do the names with a space at one
    /// end. "Losers" passes because a listed word must be the whole name, while "xXShItXx" and
    /// "Scunthorpe" fail although the list lacks them, so other words are also matched inside a
    /// name. "Tom😀😀" counts 3 + 2 * 2 = 7.
    /// </summary>
    [Theory]
    [InlineData("Bob", ENickNameValidationResult.TooShort, ENickNameValidationResult.Valid)]
    [InlineData("Bobby", ENickNameValidationResult.Valid, ENickNameValidationResult.Valid)]
    [InlineData("FifteenLetters1", ENickNameValidationResult.Valid, ENickNameValidationResult.Valid)]
    [InlineData("SixteenLetters12", ENickNameValidationResult.TooLong, ENickNameValidationResult.TooLong)]
    [InlineData("", ENickNameValidationResult.Empty, ENickNameValidationResult.Empty)]
    [InlineData("     ", ENickNameValidationResult.Empty, ENickNameValidationResult.Empty)]
    [InlineData(" Bobby", ENickNameValidationResult.InvalidCharacters, ENickNameValidationResult.Valid)]
    [InlineData("Bobby ", ENickNameValidationResult.InvalidCharacters, ENickNameValidationResult.Valid)]
    [InlineData("Bob(by)", ENickNameValidationResult.InvalidCharacters, ENickNameValidationResult.InvalidCharacters)]
    [InlineData("Bob\tby", ENickNameValidationResult.InvalidCharacters, ENickNameValidationResult.InvalidCharacters)]
    [InlineData("Bob\nby", ENickNameValidationResult.InvalidCharacters, ENickNameValidationResult.InvalidCharacters)]
    [InlineData("Bob\\by", ENickNameValidationResult.InvalidCharacters, ENickNameValidationResult.InvalidCharacters)]
    [InlineData("Bob&Amy", ENickNameValidationResult.InvalidCharacters, ENickNameValidationResult.InvalidCharacters)]
    [InlineData("xXShItXx", ENickNameValidationResult.InvalidCharacters, ENickNameValidationResult.InvalidCharacters)]
    [InlineData("Scunthorpe", ENickNameValidationResult.InvalidCharacters, ENickNameValidationResult.InvalidCharacters)]
    [InlineData("LOSER", ENickNameValidationResult.InvalidCharacters, ENickNameValidationResult.InvalidCharacters)]
    [InlineData("Losers", ENickNameValidationResult.Valid, ENickNameValidationResult.Valid)]
    [InlineData("twat", ENickNameValidationResult.InvalidCharacters, ENickNameValidationResult.InvalidCharacters)]
    [InlineData("Tom😀😀", ENickNameValidationResult.Valid, ENickNameValidationResult.Valid)]
    public void Names_are_judged_by_the_first_failing_rule(string name, ENickNameValidationResult full, ENickNameValidationResult typing)
    {
        Assert.Equal(full, Player.GetValidationResult(name));
        Assert.Equal(typing, Player.GetValidationResultAllowShort(name));
        // The boolean methods must agree with the detailed results, true for Valid and false for
        // any other value.
        Assert.Equal(full == ENickNameValidationResult.Valid, Player.IsNickNameValid(name));
        Assert.Equal(typing == ENickNameValidationResult.Valid, Player.IsNicknameValidAllowShort(name));
    }

    [Fact]
    public void Lengths_count_utf16_code_units()
    {
        var validator = new CNickNameValidator(1, 3, Filter("x"));
        // The emoji takes two code units, so the name has length 4 and exceeds 3, although a
        // reader sees three characters.
        Assert.Equal(ENickNameValidationResult.TooLong, validator.GetValidationResult("ab😀"));
    }

    /// <summary>
    /// The blank line becomes an entry that equals the empty name. The result is InvalidCharacters
    /// and not Empty, so the word check comes before the check for emptiness.
    /// </summary>
    [Fact]
    public void An_empty_line_in_the_list_makes_the_empty_name_a_bad_word() =>
        Assert.Equal(ENickNameValidationResult.InvalidCharacters,
            new CNickNameValidator(4, 15, Filter("loser\n\nvillain")).GetValidationResult(""));

    [Fact]
    public void Listed_words_match_in_any_case_whatever_the_current_culture()
    {
        var previous = CultureInfo.CurrentCulture;
        try
        {
            // Turkish lower-casing turns "I" into a dotless letter, so a filter that used the
            // current culture would not match "VILLAIN" with "villain".
            CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
            var filter = Filter("VILLAIN");
            Assert.False(filter.IsWorldWalid("villain"));
            Assert.False(filter.IsWorldWalid("VILLAIN"));
            // This word is not in the list given above, so the matching of the filter's other
            // words is tested under this culture too.
            Assert.False(filter.IsWorldWalid("PISSED"));
        }
        finally
        {
            // Put back even when an assertion fails, so that later code on this thread does not
            // run under Turkish rules.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void The_packaged_list_loads_and_a_missing_list_fails_construction()
    {
        var packaged = new CBadWordsFilter(FakeTextFileReader.Packaged());
        Assert.False(packaged.IsWorldWalid("Asshole"));
        Assert.True(packaged.IsWorldWalid("Gardener"));
        // The reader holds no files, and the exception must come from the constructor itself, not
        // from the first word that is checked.
        Assert.Throws<FileNotFoundException>(() => new CBadWordsFilter(new FakeTextFileReader(new())));
    }
}
