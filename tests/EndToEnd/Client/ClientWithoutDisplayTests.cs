/*
 * Starts the real client as a child process with the display variables removed and judges it by
 * exit code and output. Headless runs must succeed, a window run must stop with advice, and a bad
 * argument must give the usage code. The last test calls the display check directly.
 */
using Selk.Client;
using Selk.Platform.Raylib;

namespace Selk.EndToEnd.Client;

public sealed class ClientWithoutDisplayTests
{
    [Fact]
    public void A_headless_run_finishes_its_frames_without_a_display()
    {
        var result = ClientProcess.Run(withoutDisplay: true, "--headless", "--frames", "5");

        // The child's error output is the failure message, since nothing else shows why it
        // stopped.
        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        Assert.Matches(@"local game server on 127\.0\.0\.1:\d+, content on http://127\.0\.0\.1:\d+", result.Output);
        Assert.Matches(@"graphics quality (Low|Medium|High) \(\d+ MB, vendor ""none""\): render scale [\d.]+, [24] samples from the next start", result.Output);
        // Shows that the server stored its data under the folder passed as XDG_DATA_HOME.
        Assert.NotEmpty(Directory.GetFiles(Path.Combine(ClientProcess.DataHome, "Selk", "server")));
    }

    [Fact]
    public void The_board_scene_runs_headless_on_the_null_backends()
    {
        var result = ClientProcess.Run(withoutDisplay: true, "--headless", "--scene", "board", "--frames", "3");

        Assert.True(result.ExitCode == ExitCodes.Success, result.Errors);
        Assert.DoesNotContain("[Error]", result.Errors);
    }

    [Fact]
    public void A_window_run_without_a_display_fails_with_advice_instead_of_crashing()
    {
        var result = ClientProcess.Run(withoutDisplay: true, "--frames", "5");

        Assert.Equal(ExitCodes.Failure, result.ExitCode);
        Assert.Contains(DisplayCheck.NoDisplayMessage, result.Errors);
        // The display is checked before the local server starts, so a failed run must not announce
        // one.
        Assert.DoesNotContain("local game server on", result.Output);
    }

    [Fact]
    public void A_bad_argument_exits_with_code_2_from_the_real_process()
    {
        var result = ClientProcess.Run(withoutDisplay: true, "--bogus");

        Assert.Equal(ExitCodes.Usage, result.ExitCode);
        Assert.Contains("unknown argument \"--bogus\"", result.Errors);
    }

    /// <summary>
    /// An empty or blank variable counts as no display, and either variable alone is enough.
    /// </summary>
    [Theory]
    [InlineData(null, null, false)]
    [InlineData("", "  ", false)]
    [InlineData(":0", null, true)]
    [InlineData(null, "wayland-0", true)]
    public void A_display_is_found_from_either_variable(string? x11, string? wayland, bool expected)
    {
        // Elsewhere the test passes without checking anything.
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // The lookup is passed in, so the test never changes the process's own environment.
        var found = DisplayCheck.HasDisplay(name => name switch
        {
            "DISPLAY" => x11,
            "WAYLAND_DISPLAY" => wayland,
            _ => null,
        });

        Assert.Equal(expected, found);
    }
}
