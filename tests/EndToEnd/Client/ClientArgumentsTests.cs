/*
 * Checks the command line of the client: Parse returns either options with a null error, or null
 * with a reason. The tables list accepted and refused argument lists, and the last two tests go
 * through ClientApplication.Run to see the exit code and which writer gets the text.
 */
using Selk.Client;

namespace Selk.EndToEnd.Client;

public sealed class ClientArgumentsTests
{
    /// <summary>
    /// Each row holds the arguments, then the expected frames, screenshot path, headless and help.
    /// The upper-case row shows that the .png ending is matched without regard to case.
    /// </summary>
    public static TheoryData<string[], int?, string?, bool, bool> GoodArguments => new()
    {
        { [], null, null, false, false },
        { ["--frames", "120"], 120, null, false, false },
        { ["--frames", "1", "--screenshot", "out/shot.png"], 1, "out/shot.png", false, false },
        { ["--screenshot", "SHOT.PNG"], null, "SHOT.PNG", false, false },
        { ["--headless", "--frames", "5"], 5, null, true, false },
        { ["--help"], null, null, false, true },
        { ["-h", "--headless"], null, null, true, true },
    };

    [Fact]
    public void Without_a_scene_the_game_runs_and_data_names_the_run_s_folder()
    {
        Assert.Null(ClientArguments.Parse([], out _)!.SceneName);
        Assert.Equal("run/data", ClientArguments.Parse(["--data", "run/data"], out _)!.DataDirectory);
        // A refused list gives null options, so the reason is only available through the out
        // parameter.
        Assert.Null(ClientArguments.Parse(["--data"], out var error));
        Assert.Contains("--data needs a value", error);
    }

    /// <summary>
    /// A following option such as --headless is not taken as a value, but -3 is, and then fails the
    /// range check. 99999999999 is too large for an int and is quoted back like text that is no
    /// number.
    /// </summary>
    public static TheoryData<string[], string> BadArguments => new()
    {
        { ["--frames"], "--frames needs a value" },
        { ["--frames", "--headless"], "--frames needs a value" },
        { ["--frames", "0"], "at least 1" },
        { ["--frames", "-3"], "at least 1" },
        { ["--frames", "ten"], "\"ten\"" },
        { ["--frames", "1.5"], "\"1.5\"" },
        { ["--frames", "99999999999"], "\"99999999999\"" },
        { ["--screenshot"], "--screenshot needs a value" },
        { ["--screenshot", "shot.jpg"], "ending in .png" },
        { ["--headless", "--screenshot", "shot.png"], "cannot be used with --headless" },
        { ["--fullscreen"], "unknown argument \"--fullscreen\"" },
        { ["--scene"], "--scene needs a value" },
        { ["--scene", "nowhere"], "no scene named \"nowhere\"; the scenes are demo, board" },
        { ["120"], "unknown argument \"120\"" },
    };

    [Theory]
    [MemberData(nameof(GoodArguments))]
    public void Good_arguments_give_their_options(string[] args, int? frames, string? screenshot, bool headless, bool help)
    {
        var options = ClientArguments.Parse(args, out var error);

        Assert.Null(error);
        // Compares whole options by value, so a setting not named here, such as the scene or data
        // folder, must keep its default.
        Assert.Equal(new ClientOptions { Frames = frames, ScreenshotPath = screenshot, Headless = headless, ShowHelp = help }, options);
    }

    [Theory]
    [MemberData(nameof(BadArguments))]
    public void Bad_arguments_are_refused_with_a_reason(string[] args, string reason)
    {
        var options = ClientArguments.Parse(args, out var error);

        Assert.Null(options);
        Assert.Contains(reason, error);
    }

    [Theory]
    [InlineData("board", "board")]
    [InlineData("BOARD", "BOARD")]
    [InlineData("demo", "demo")]
    public void A_registered_scene_is_chosen_by_name(string arg, string chosen)
    {
        // The name is kept as typed; BOARD still creates a scene because the registry ignores
        // case.
        var options = ClientArguments.Parse(["--scene", arg], out _);

        Assert.Equal(chosen, options!.SceneName);
        Assert.NotNull(ClientSceneRegistry.Create(options.SceneName!));
    }

    [Fact]
    public void A_bad_argument_prints_the_usage_and_exits_with_code_2()
    {
        var output = new StringWriter();
        var errors = new StringWriter();

        // Runs inside the test process with its own writers, and the bad value ends the run before
        // any frame.
        var code = ClientApplication.Run(["--frames", "zero"], output, errors);

        Assert.Equal(ExitCodes.Usage, code);
        // The reason and the usage both go to the error writer, whereas asked-for help goes to
        // normal output.
        Assert.Contains("--frames needs a whole number", errors.ToString());
        Assert.Contains("usage:", errors.ToString());
    }

    [Fact]
    public void Help_prints_the_usage_and_succeeds()
    {
        var output = new StringWriter();

        var code = ClientApplication.Run(["--help"], output, new StringWriter());

        Assert.Equal(ExitCodes.Success, code);
        Assert.Contains("--screenshot FILE", output.ToString());
    }
}
