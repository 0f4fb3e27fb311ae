using Selk.Platform.Logging;
using Selk.Platform.Timing;

namespace Selk.Client;

/// <summary>One run of the client: reads the command line, opens the backends and runs the frame loop.</summary>
public static class ClientApplication
{
    /// <summary>Runs the client and returns its exit code; messages go to <paramref name="output"/> and <paramref name="errors"/>.</summary>
    public static int Run(IReadOnlyList<string> args, TextWriter output, TextWriter errors)
    {
        var options = ClientArguments.Parse(args, out var error);
        if (options is null)
        {
            errors.WriteLine($"error: {error}");
            errors.WriteLine(ClientArguments.Usage);
            return ExitCodes.Usage;
        }

        if (options.ShowHelp)
        {
            output.WriteLine(ClientArguments.Usage);
            return ExitCodes.Success;
        }

        var log = new PlatformLog();
        log.MessageLogged += (level, message, exception) =>
        {
            if (level != LogLevel.Log)
            {
                errors.WriteLine(exception is null ? $"[{level}] {message}" : $"[{level}] {message}\n{exception}");
            }
        };

        // A window run without a display fails at once, before a first run spends its time building the content.
        if (!options.Headless && !Selk.Platform.Raylib.DisplayCheck.HasDisplay())
        {
            errors.WriteLine($"error: {Selk.Platform.Raylib.DisplayCheck.NoDisplayMessage}");
            return ExitCodes.Failure;
        }

        // The server starts before the window opens: a first run builds the game content, which takes a while, and
        // says so on the console instead of leaving a window that draws nothing.
        var folders = ClientDataFolders.For(options.DataDirectory);
        using var server = EmbeddedServer.TryStart(
            log, folder => output.WriteLine($"building the game content for the local server into {folder} (first run or new content version); this takes about 20 seconds"),
            out var serverError, folders.ServerDirectory);
        if (server is null)
        {
            errors.WriteLine($"error: {serverError}");
            return ExitCodes.Failure;
        }

        output.WriteLine($"local game server on {server.EndPoint}, content on {server.Settings.BundleBaseUrl}");
        var graphics = GraphicsSettingsFile.Open(log);
        using var backends = options.Headless ? ClientBackends.CreateHeadless() : ClientBackends.TryOpenWindow(log, graphics.WindowOptions(), out error);
        if (backends is null)
        {
            errors.WriteLine($"error: {error}");
            return ExitCodes.Failure;
        }

        output.WriteLine(ClientGraphicsQuality.Apply(backends.Render, graphics).Summary);
        if (options.ScreenshotPath is not null)
        {
            // An older file of that name must not pass for this run's screenshot.
            if (File.Exists(options.ScreenshotPath))
            {
                File.Delete(options.ScreenshotPath);
            }
        }

        var loop = new FrameLoop(new StopwatchFrameClock(), log);
        var scene = options.SceneName is { } name
            ? ClientSceneRegistry.Create(name)!
            : new Startup.ClientGame(folders.CreateSetup(server.Settings, log));
        using var binding = new BackendLoopBinding(loop, backends, scene, options.Frames, options.ScreenshotPath);
        Selk.Platform.Rendering.RenderWorld.Of(binding.World).Quality = graphics;
        ConsoleCancelEventHandler cancel = (_, e) =>
        {
            // Ctrl+C ends the loop after the current frame, so the window closes cleanly.
            e.Cancel = true;
            loop.RequestQuit();
        };
        Console.CancelKeyPress += cancel;
        try
        {
            loop.Run(options.Frames);
        }
        finally
        {
            Console.CancelKeyPress -= cancel;
        }

        if (options.ScreenshotPath is not null && !File.Exists(options.ScreenshotPath))
        {
            errors.WriteLine($"error: the screenshot {options.ScreenshotPath} was not written");
            return ExitCodes.Failure;
        }

        return ExitCodes.Success;
    }
}
