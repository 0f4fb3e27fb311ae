using Application.Time;
using Selk.Platform.Timing;

namespace Selk.Client.Scenes;

/// <summary>The HUD showcase's server clock: a fixed start moved on by the frame loop's real time.</summary>
internal sealed class HudSceneClock(FrameLoop loop) : IServerTime
{
    /// <summary>The server time at the scene's start.</summary>
    public const long Start = 1_800_000_000_000;

    /// <inheritdoc />
    public long GetTimestampInMs() => Start + (long)(loop.Time.RealtimeSinceStartup * 1000.0);

    /// <inheritdoc />
    public bool IsDayRefreshTime() => false;

    /// <inheritdoc />
    public long GetDayRefreshTimeInMs() => 0;

    /// <inheritdoc />
    public void Init(long serverTime, long dayRefreshTime)
    {
    }
}
