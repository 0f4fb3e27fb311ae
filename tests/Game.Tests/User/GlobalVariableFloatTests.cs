/*
 * Exercises the handler that keeps float values in a user's global variables as text. Each test
 * builds a player with a given stored text, or none, and creates the handler on the same provider
 * and hit builder as the harness. What a save did is then read in two places: the hits sent and
 * the text held by the user.
 */
using System.Globalization;
using Application.ServerHitter;
using Application.User;
using ServerData;
using ServerData.Hits;

namespace Game.Tests.User;

/// <summary>The float global variables: read and written as invariant-culture text, sent only when the number changes.</summary>
public sealed class GlobalVariableFloatTests
{
    private const EGlobalVariable Variable = EGlobalVariable.RestoreEpisodeProgressBarValue;

    /// <summary>
    /// The handler reads the user through the provider, so the harness must have built the player
    /// before a test uses it. Null means that nothing is stored for the variable.
    /// </summary>
    private static (UserHarness Harness, CGlobalVariablesHandler Handler) Player(string? stored)
    {
        var harness = new UserHarness();
        harness.Build(new Game.Tests.Menus.RestoreEpisode.RestorePlayer { Stored = stored }.Dto());
        return (harness, new CGlobalVariablesHandler(harness.Provider, harness.Container.Resolve<CHitBuilder>()));
    }

    /// <summary>
    /// Missing, empty and unreadable text gives 0, and so does NaN, although it parses as a float.
    /// A decimal comma is not accepted either: "0,5" gives 0, not 0.5 or 5.
    /// </summary>
    [Theory]
    [InlineData(null, 0f)]
    [InlineData("0.25", 0.25f)]
    [InlineData("1", 1f)]
    [InlineData("", 0f)]
    [InlineData("abc", 0f)]
    [InlineData("NaN", 0f)]
    [InlineData("0,5", 0f)]
    public void A_stored_text_reads_as_an_invariant_culture_number_and_anything_else_as_zero(string? stored, float value)
    {
        var (_, handler) = Player(stored);

        Assert.Equal(value, handler.GetGlobalVariableFloat(Variable));
    }

    /// <summary>
    /// The new value is compared with the parsed old one, with a small tolerance: 0.5000001 counts
    /// as 0.5 and sends nothing. Saving 0 over nothing or over "abc" sends nothing as well, since
    /// both already read as 0.
    /// </summary>
    [Theory]
    [InlineData(null, 0f, null)]
    [InlineData(null, 0.5f, "0.5")]
    [InlineData("0.5", 0.5000001f, null)]
    [InlineData("0.5", 0.25f, "0.25")]
    [InlineData("abc", 0f, null)]
    public void Saving_sends_the_invariant_text_only_when_the_number_changes(string? stored, float value, string? sent)
    {
        var previous = CultureInfo.CurrentCulture;
        // Czech writes a decimal comma, so formatting with the current culture would give "0,5"
        // and fail the row.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("cs-CZ");
        try
        {
            var (harness, handler) = Player(stored);

            handler.SaveGlobalVariableFloat(Variable, value);

            var hits = harness.SentHits.OfType<CSetGlobalVariableRequest>().Select(h => (h.Variable!.Id, h.Variable.StringValue)).ToList();
            Assert.Equal(sent is null ? [] : [(Variable, sent)], hits);
            // When nothing is sent the old text stays as it was, even "abc".
            Assert.Equal(sent ?? stored, harness.Provider.User!.GlobalVariables.Variables.GetValueOrDefault(Variable)?.StringValue);
        }
        finally
        {
            // Put back even when an assertion fails, so that the culture does not leak into other
            // tests.
            CultureInfo.CurrentCulture = previous;
        }
    }

    [Fact]
    public void A_number_that_is_not_finite_is_refused_and_nothing_is_stored()
    {
        var (harness, handler) = Player("0.5");

        // The refusal has to come before both the hit and the local write, as the two checks below
        // show.
        Assert.Throws<ArgumentOutOfRangeException>(() => handler.SaveGlobalVariableFloat(Variable, float.NaN));

        Assert.Empty(harness.SentHits.OfType<CSetGlobalVariableRequest>());
        Assert.Equal("0.5", harness.Provider.User!.GlobalVariables.Variables[Variable].StringValue);
    }
}
