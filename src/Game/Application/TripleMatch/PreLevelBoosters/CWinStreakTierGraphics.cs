using Selk.Platform.Objects;

namespace Application.TripleMatch.PreLevelBoosters;

/// <summary>The graphic shown for one win-streak tier, set in the scene.</summary>
public sealed class CWinStreakTierGraphics
{
    /// <summary>The tier.</summary>
    public int _tier;

    /// <summary>The object shown for the tier.</summary>
    public GameObject _graphics = null!;

    /// <summary>The tier.</summary>
    public int Tier => _tier;

    /// <summary>The object shown for the tier.</summary>
    public GameObject Graphics => _graphics;
}
