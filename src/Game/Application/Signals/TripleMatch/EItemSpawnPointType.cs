namespace Application.Signals.TripleMatch;

/// <summary>The kinds of random drop points for items that appear during play.</summary>
public enum EItemSpawnPointType
{
    /// <summary>None.</summary>
    None = 0,

    /// <summary>Pre-level booster items.</summary>
    PreBooster = 1,

    /// <summary>Win-streak items.</summary>
    WinStreak = 2,
}
