namespace Selk.Platform.UI;

/// <summary>How a content size fitter sizes one axis.</summary>
public enum FitMode
{
    /// <summary>Left alone.</summary>
    Unconstrained = 0,

    /// <summary>The minimum size of the content.</summary>
    MinSize = 1,

    /// <summary>The preferred size of the content.</summary>
    PreferredSize = 2,
}
