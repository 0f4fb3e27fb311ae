namespace Selk.Platform.Async;

/// <summary>The points of a frame at which pending waits are checked and their continuations resume.</summary>
public enum FrameTiming
{
    /// <summary>After the components' updates, before the main-thread queue is pumped.</summary>
    Update = 0,

    /// <summary>After the late updates, when every update of the frame has run.</summary>
    AfterLateUpdate = 1,

    /// <summary>After rendering, at the very end of the frame.</summary>
    EndOfFrame = 2,
}
