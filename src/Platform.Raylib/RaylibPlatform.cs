using Raylib_cs;
using Selk.Platform.Logging;
using static Raylib_cs.Raylib;

namespace Selk.Platform.Raylib;

/// <summary>The open Raylib window with its render, input and audio backends; disposing closes it.</summary>
public sealed class RaylibPlatform : IDisposable
{
    private bool _disposed;

    private RaylibPlatform(RaylibRenderBackend render, RaylibInputBackend input, RaylibAudioBackend audio)
    {
        Render = render;
        Input = input;
        Audio = audio;
    }

    /// <summary>Draws into the window.</summary>
    public RaylibRenderBackend Render { get; }

    /// <summary>Reads the window's mouse and keyboard.</summary>
    public RaylibInputBackend Input { get; }

    /// <summary>Plays sound.</summary>
    public RaylibAudioBackend Audio { get; }

    /// <summary>
    /// Opens the window. Returns null with the reason in <paramref name="error"/> when there is no display, the
    /// window cannot be created or the font is missing; no native call is made without a display.
    /// </summary>
    public static RaylibPlatform? TryOpen(RaylibWindowOptions options, PlatformLog log, out string? error)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (!DisplayCheck.HasDisplay())
        {
            error = DisplayCheck.NoDisplayMessage;
            return null;
        }

        if (!File.Exists(options.FontPath))
        {
            error = $"the font file {options.FontPath} is missing; reinstall the game";
            return null;
        }

        SetTraceLogLevel(TraceLogLevel.Warning);
        var flags = ConfigFlags.AlwaysRunWindow;
        if (options.Resizable)
        {
            flags |= ConfigFlags.ResizableWindow;
        }

        if (options.Multisampling)
        {
            flags |= ConfigFlags.Msaa4xHint;
        }

        SetConfigFlags(flags);
        InitWindow(options.Width, options.Height, options.Title);
        if (!IsWindowReady())
        {
            error = DisplayCheck.NoDisplayMessage + " (the window could not be created)";
            return null;
        }

        // The frame loop paces itself; Raylib must not sleep as well.
        SetTargetFPS(0);
        SetWindowMinSize(options.MinimumWidth, options.MinimumHeight);
        var font = FontLoader.Load(options.FontPath, options.FontAtlasSize);
        if (font is null)
        {
            CloseWindow();
            error = $"the font file {options.FontPath} could not be read; reinstall the game";
            return null;
        }

        error = null;
        return new RaylibPlatform(new RaylibRenderBackend(font.Value, log), new RaylibInputBackend(), new RaylibAudioBackend(log));
    }

    /// <inheritdoc />
    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        Audio.Dispose();
        Render.Dispose();
        CloseWindow();
    }
}
