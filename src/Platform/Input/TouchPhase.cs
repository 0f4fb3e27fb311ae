namespace Selk.Platform.Input;

/// <summary>What a touch did this frame.</summary>
public enum TouchPhase
{
    /// <summary>The finger went down.</summary>
    Began = 0,

    /// <summary>It moved.</summary>
    Moved = 1,

    /// <summary>It stayed still.</summary>
    Stationary = 2,

    /// <summary>It was lifted.</summary>
    Ended = 3,

    /// <summary>The system took it away.</summary>
    Canceled = 4,
}
