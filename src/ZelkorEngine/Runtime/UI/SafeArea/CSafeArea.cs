using System.Runtime.CompilerServices;
using Selk.Platform.Maths;
using Selk.Platform.Scenes;
using Selk.Platform.UI;

namespace ZelkorEngine;

/// <summary>
/// The screen's safe area (pixels from the bottom-left), read once per frame so that every reader of a frame gets
/// the same rectangle, and the four insets derived from it. Each world keeps its own cache.
/// </summary>
public static class CSafeArea
{
    private static readonly ConditionalWeakTable<World, Cache> Caches = new();

    /// <summary>The safe area of the current frame.</summary>
    public static Rect SafeArea
    {
        get
        {
            var world = UiSystem.Current.World;
            var cache = Caches.GetValue(world, static _ => new Cache());
            var frame = world.Time.FrameCount;
            if (cache.LastSafeAreaRecalculationFrame != frame)
            {
                cache.SafeArea = Screen.SafeArea;
            }

            cache.LastSafeAreaRecalculationFrame = frame;
            return cache.SafeArea;
        }
    }

    /// <summary>Pixels of unsafe screen on the left.</summary>
    public static float Left => SafeArea.X;

    /// <summary>Pixels of unsafe screen on the right.</summary>
    public static float Right
    {
        get
        {
            var area = SafeArea;
            return Screen.Width - area.Width - area.X;
        }
    }

    /// <summary>Pixels of unsafe screen at the top.</summary>
    public static float Top
    {
        get
        {
            var area = SafeArea;
            return Screen.Height - area.Height - area.Y;
        }
    }

    /// <summary>Pixels of unsafe screen at the bottom.</summary>
    public static float Bottom => SafeArea.Y;

    private sealed class Cache
    {
        public int LastSafeAreaRecalculationFrame = -1;
        public Rect SafeArea;
    }
}
