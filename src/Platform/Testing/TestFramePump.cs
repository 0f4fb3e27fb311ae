using System.Diagnostics;
using Selk.Platform.Timing;

namespace Selk.Platform.Testing;

/// <summary>Steps a frame loop by hand on a manual clock, so timings are tested without sleeping.</summary>
public sealed class TestFramePump
{
    /// <summary>Creates a loop on a manual clock, owned by the calling thread.</summary>
    public TestFramePump(float frameSeconds = 1f / 60f)
    {
        FrameSeconds = frameSeconds;
        Clock = new ManualFrameClock();
        Loop = new FrameLoop(Clock) { PaceFrames = false };
        Loop.Time.MaximumDeltaTime = float.MaxValue;
    }

    /// <summary>The manual clock.</summary>
    public ManualFrameClock Clock { get; }

    /// <summary>The loop being stepped.</summary>
    public FrameLoop Loop { get; }

    /// <summary>Real seconds each <see cref="Step(int)"/> frame lasts.</summary>
    public float FrameSeconds { get; set; }

    /// <summary>Runs <paramref name="frames"/> frames of <see cref="FrameSeconds"/> each.</summary>
    public void Step(int frames = 1) => Step(frames, FrameSeconds);

    /// <summary>Runs <paramref name="frames"/> frames of <paramref name="seconds"/> each.</summary>
    public void Step(int frames, double seconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(seconds);
            Loop.Step();
        }
    }

    /// <summary>Steps frames until <paramref name="condition"/> holds; fails after <paramref name="maxFrames"/> frames.</summary>
    public int StepUntil(Func<bool> condition, int maxFrames = 10_000)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
            {
                return i;
            }

            Step();
        }

        if (condition())
        {
            return maxFrames;
        }

        throw new TimeoutException($"condition not met after {maxFrames} frames");
    }

    /// <summary>
    /// Steps frames until <paramref name="condition"/> holds while other threads (sockets, the thread pool) do the
    /// work it waits on; the calling thread yields between frames so they get the processor even on a single core.
    /// Fails once <paramref name="timeout"/> of real time has passed.
    /// </summary>
    public int StepUntil(Func<bool> condition, TimeSpan timeout)
    {
        var started = Stopwatch.GetTimestamp();
        for (var frames = 0; ; frames++)
        {
            if (condition())
            {
                return frames;
            }

            if (Stopwatch.GetElapsedTime(started) > timeout)
            {
                throw new TimeoutException($"condition not met after {timeout.TotalSeconds:0.#} s ({frames} frames)");
            }

            Step();
            Thread.Yield();
        }
    }
}
