using Selk.Platform.Audio;
using Selk.Platform.Input;
using Selk.Platform.Logging;
using Selk.Platform.Raylib;
using Selk.Platform.Rendering;

namespace Selk.Client;

/// <summary>The render, input and audio backends of one run, and what must be closed when it ends.</summary>
public sealed class ClientBackends : IDisposable
{
    private readonly IDisposable? _owner;

    private ClientBackends(IRenderBackend render, IInputBackend input, IAudioBackend audio, IDisposable? owner)
    {
        Render = render;
        Input = input;
        Audio = audio;
        _owner = owner;
    }

    /// <summary>Draws frames.</summary>
    public IRenderBackend Render { get; }

    /// <summary>Reads the pointer and keys.</summary>
    public IInputBackend Input { get; }

    /// <summary>Plays sound.</summary>
    public IAudioBackend Audio { get; }

    /// <summary>The null backends, for a run without a window.</summary>
    public static ClientBackends CreateHeadless() => new(new NullRenderBackend(), new NullInputBackend(), new NullAudioBackend(), null);

    /// <summary>The window backends, or null with the reason when no window can be opened.</summary>
    public static ClientBackends? TryOpenWindow(PlatformLog log, RaylibWindowOptions options, out string? error)
    {
        var platform = RaylibPlatform.TryOpen(options, log, out error);
        return platform is null ? null : new ClientBackends(platform.Render, platform.Input, platform.Audio, platform);
    }

    /// <inheritdoc />
    public void Dispose() => _owner?.Dispose();
}
