using Selk.Platform.Rendering;
using ZelkorEngine.Logger;

namespace ZelkorEngine;

/// <summary>Temporary render textures of the engine's pool, and an optional list of tracked textures for diagnostics.</summary>
public static class CRenderTexture
{
    private static readonly Lock TrackLock = new();
    private static readonly HashSet<RenderTexture> Tracked = new(ReferenceEqualityComparer.Instance);

    /// <summary>The tracked textures (a copy).</summary>
    public static IReadOnlyCollection<RenderTexture> UsedTextures
    {
        get
        {
            lock (TrackLock)
            {
                return [.. Tracked];
            }
        }
    }

    /// <summary>
    /// A temporary texture of the pool, default colour format, <paramref name="depth"/> depth-buffer bits and
    /// <paramref name="antiAliasing"/> samples; the name is not applied.
    /// </summary>
    public static RenderTexture GetTemporary(int width, int height, int depth, int antiAliasing, string name = "") =>
        RenderTexture.GetTemporary(width, height, depth, antiAliasing);

    /// <summary>Gives a texture back to the pool; none does nothing.</summary>
    public static void TryReleaseTemporary(RenderTexture? renderTexture)
    {
        if (renderTexture is not null)
        {
            RenderTexture.ReleaseTemporary(renderTexture);
        }
    }

    /// <summary>Names the texture and tracks it.</summary>
    public static void AddUsedTexture(RenderTexture renderTexture, string name)
    {
        ArgumentNullException.ThrowIfNull(renderTexture);
        renderTexture.Name = name;
        lock (TrackLock)
        {
            Tracked.Add(renderTexture);
        }
    }

    /// <summary>Stops tracking the texture.</summary>
    public static void RemoveUsedTexture(RenderTexture renderTexture)
    {
        lock (TrackLock)
        {
            Tracked.Remove(renderTexture);
        }
    }

    /// <summary>Logs every tracked texture with its size.</summary>
    public static void LogUsedTextures(ILogger logger)
    {
        ArgumentNullException.ThrowIfNull(logger);
        foreach (var texture in UsedTextures)
        {
            logger.LogInfo($"render texture '{texture.Name}' {texture.Width} × {texture.Height}, depth {texture.Depth}, {texture.AntiAliasing} sample(s)");
        }
    }
}
