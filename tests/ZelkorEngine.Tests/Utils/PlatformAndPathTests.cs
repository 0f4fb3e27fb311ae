/*
 * Pins down small utilities by their results: platform flags, path joining, text lookup, assembly
 * scanning and random ranges. The cases are independent and share no state. Several of them fix
 * edge behaviour that callers could come to rely on, such as doubled slashes and exclusive upper
 * bounds.
 */
using System.Reflection;

namespace ZelkorEngine.Tests.Utils;

public class PlatformAndPathTests
{
    [Fact]
    public void The_desktop_build_reports_a_standalone_platform()
    {
        Assert.Equal(EPlatform.Standalone, CPlatform.Platform);
        // The number is checked as well as the name, so reordering the enum's members would fail
        // here.
        Assert.Equal(3, (int)CPlatform.Platform);
        Assert.True(CPlatform.IsStandalone && CPlatform.IsStandaloneOrEditor);
        // Exactly one of the three system flags may be set, whichever desktop system runs the
        // test.
        Assert.Equal(1, new[] { CPlatform.IsWindows, CPlatform.IsMac, CPlatform.IsLinux }.Count(flag => flag));
        Assert.False(CPlatform.IsAndroidPlatform || CPlatform.IsIosPlatform || CPlatform.IsMobilePlatform || CPlatform.IsMobileDevice
            || CPlatform.IsAndroidDevice || CPlatform.IsIosDevice || CPlatform.IsEditor || CPlatform.IsQuarnRemoteConnected);
        Assert.Null(CPlatform.GetStoreUrl("123"));
        Assert.Null(CPlatformUtils.GetAndroidSDKLevel());
    }

    /// <summary>
    /// Backslashes turn into slashes, but a slash already at the end of a part is kept, so "a/" and
    /// "b" give "a//b".
    /// </summary>
    [Theory]
    [InlineData(new[] { "Configs", "VersionConfig" }, "Configs/VersionConfig")]
    [InlineData(new[] { "a\\b" }, "a/b")]
    [InlineData(new[] { "a/", "b" }, "a//b")]
    public void Combine_joins_with_slashes(string[] parts, string expected)
    {
        Assert.Equal(expected, CPath.Combine(parts));
    }

    [Fact]
    public void Combine_needs_a_part()
    {
        Assert.Throws<ArgumentException>(() => CPath.Combine());
    }

    [Fact]
    public void Text_resources_are_found_by_bare_file_name()
    {
        var asked = new List<string>();
        // The lookup receives the name without folder or extension, whichever slash the path uses.
        // Null means not found, which the reader turns into an exception naming the resource.
        var reader = new CTextResourceReader(name =>
        {
            asked.Add(name);
            return name == "Words" ? "one\ntwo" : null;
        });

        Assert.Equal("one\ntwo", reader.GetFileContent("Data/Words.txt"));
        var missing = Assert.Throws<CZelkorException>(() => reader.GetFileContent("Data\\Missing.txt"));
        Assert.Contains("Missing", missing.Message);
        // Shows one lookup per request, with no second try under the full path.
        Assert.Equal(["Words", "Missing"], asked);
    }

    [Fact]
    public void A_sign_in_result_never_shows_its_token()
    {
        var result = new SSignInResult("player-1", "secret-token");

        // Printing the result, for example in a log message, leaves the token out, while the
        // property still returns it.
        Assert.DoesNotContain("secret-token", result.ToString());
        Assert.Equal(("player-1", "secret-token"), (result.UserId, result.Token));
    }

    /// <summary>
    /// The name must begin with the prefix in any letter case. No dot has to follow it, a match
    /// further inside does not count, and null gives false.
    /// </summary>
    [Theory]
    [InlineData("ZelkorGames.Selk.ServerData", true)]
    [InlineData("zelkorgames.tools", true)]
    [InlineData("Zelkorgames", true)]
    [InlineData("My.ZelkorGames.Plugin", false)]
    [InlineData("ZelkorEngine.Logic", false)]
    [InlineData(null, false)]
    public void Only_assemblies_named_with_the_game_prefix_are_scanned(string? name, bool scanned)
    {
        Assert.Equal(scanned, CAssemblyScanner.IsZelkorAssemblyName(name));
    }

    [Fact]
    public void Types_deriving_from_a_type_include_itself_and_abstract_ones()
    {
        Assembly[] assemblies = [typeof(CZelkorException).Assembly];

        var found = CAssemblyScanner.GetTypesDerivingFrom(typeof(CZelkorException), assemblies).ToList();

        Assert.Contains(typeof(CZelkorException), found);
        Assert.Contains(typeof(CServerLogicException), found);
        Assert.DoesNotContain(typeof(CTimeValue), found);
        // An interface is abstract to reflection, so this covers both the type itself and an
        // abstract one.
        Assert.Contains(typeof(IEventBus), CAssemblyScanner.GetTypesDerivingFrom(typeof(IEventBus), assemblies));
    }

    [Fact]
    public void Thread_safe_draws_stay_in_their_ranges()
    {
        for (var i = 0; i < 1000; i++)
        {
            Assert.InRange(CThreadSafeRandom.NextDouble(2, 4), 2, 3.9999999);
            // InRange includes both ends while the draws exclude their upper bound, so Next(5) is
            // checked up to 4 and Next(-3, 3) up to 2.
            Assert.InRange(CThreadSafeRandom.Next(5), 0, 4);
            Assert.InRange(CThreadSafeRandom.Next(-3, 3), -3, 2);
        }
    }
}
