using Selk.Platform.Assets;
using Selk.Platform.Async;
using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>
/// The animation a menu plays when it opens or closes. Each menu works on its own copy, initialised with the
/// transforms it animates. The frames are driven here: each frame adds its delta time, applies the normalised time
/// and waits for the next frame; a cancelled token stops the animation where it is and ends the call cancelled.
/// </summary>
public abstract class CBaseMenuStrategy : SettingsAsset
{
    /// <summary>The menu component's own transform.</summary>
    public Transform MenuTransform { get; private set; } = null!;

    /// <summary>What is moved and resized: the menu's root override, else the menu's transform.</summary>
    public Transform RootTransform { get; private set; } = null!;

    /// <summary>Stores the two transforms.</summary>
    public virtual void Initialize(Transform rootTransform, Transform menuTransform)
    {
        ArgumentNullException.ThrowIfNull(rootTransform);
        ArgumentNullException.ThrowIfNull(menuTransform);
        RootTransform = rootTransform;
        MenuTransform = menuTransform;
    }

    /// <summary>Plays the open animation.</summary>
    public abstract ValueTask Open(CancellationToken token);

    /// <summary>Plays the close animation.</summary>
    public abstract ValueTask Close(CancellationToken token);

    /// <summary>Applies the animation at normalised time <paramref name="x"/> with the open or the close settings.</summary>
    protected abstract void Apply(bool opening, float x);

    /// <summary>
    /// Runs the frame loop over <paramref name="duration"/> seconds of game time (real time when
    /// <paramref name="ignoreTimeScale"/>); with <paramref name="finishOnOne"/> the end value x = 1 is applied once more
    /// after the loop, also after a zero duration.
    /// </summary>
    protected async ValueTask Animate(bool opening, float duration, bool ignoreTimeScale, bool finishOnOne, CancellationToken token)
    {
        var world = MenuTransform.GameObject.World;
        var time = world.Time;
        var elapsed = 0f;
        while (elapsed < duration)
        {
            elapsed += ignoreTimeScale ? time.UnscaledDeltaTime : time.DeltaTime;
            Apply(opening, FloatMath.Clamp01(elapsed / duration));
            await world.Loop.Tasks.NextFrame(FrameTiming.Update, token);
        }

        if (finishOnOne)
            Apply(opening, 1f);
    }
}
