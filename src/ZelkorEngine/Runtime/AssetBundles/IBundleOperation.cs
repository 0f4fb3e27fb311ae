namespace ZelkorEngine;

/// <summary>A bundle download or file load in progress, polled once per frame.</summary>
public interface IBundleOperation
{
    /// <summary>True once it ended, well or not.</summary>
    bool IsDone { get; }

    /// <summary>Progress from 0 to 1.</summary>
    float Progress { get; }

    /// <summary>The loaded bundle, or null until done or after a failure.</summary>
    ILoadedBundle? Bundle { get; }

    /// <summary>Why it failed, or null.</summary>
    Exception? Error { get; }
}
