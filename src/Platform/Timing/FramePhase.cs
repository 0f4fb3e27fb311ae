namespace Selk.Platform.Timing;

/// <summary>The phases of one frame, run in the order of their values.</summary>
public enum FramePhase
{
    /// <summary>Clocks have advanced; the input backend polls and dispatches.</summary>
    Input = 0,

    /// <summary>Zero or more fixed steps of <see cref="FrameTime.FixedDeltaTime"/>.</summary>
    FixedUpdate = 1,

    /// <summary>Start of newly enabled components, then their updates.</summary>
    Update = 2,

    /// <summary>Work posted to the main thread and continuations due at update.</summary>
    MainThreadActions = 3,

    /// <summary>Tweens and animation clips.</summary>
    Animation = 4,

    /// <summary>Late updates of components.</summary>
    LateUpdate = 5,

    /// <summary>Continuations due after the late updates.</summary>
    AfterLateUpdate = 6,

    /// <summary>Deferred destroys.</summary>
    Cleanup = 7,

    /// <summary>Layout and drawing.</summary>
    Render = 8,

    /// <summary>Continuations due at the end of the frame.</summary>
    EndOfFrame = 9,
}
