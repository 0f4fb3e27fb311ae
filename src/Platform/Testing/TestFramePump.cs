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
}
