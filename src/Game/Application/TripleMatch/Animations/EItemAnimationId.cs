namespace Application.TripleMatch.Animations;

/// <summary>The pooled item animation rigs.</summary>
public enum EItemAnimationId
{
    /// <summary>None.</summary>
    None = 0,

    /// <summary>Three items gathered in the panel.</summary>
    MergeInPanel = 1,

    /// <summary>The magnet's pull.</summary>
    Magnet = 2,

    /// <summary>The shuffle's fan.</summary>
    Fan = 3,
}
