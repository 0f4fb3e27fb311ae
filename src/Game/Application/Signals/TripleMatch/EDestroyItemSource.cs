namespace Application.Signals.TripleMatch;

/// <summary>Why an item of the level is destroyed.</summary>
public enum EDestroyItemSource
{
    /// <summary>No reason given.</summary>
    None = 0,

    /// <summary>A pre-level booster took it.</summary>
    PreBooster = 1,

    /// <summary>The player consumed it.</summary>
    UserTriggered = 2,

    /// <summary>The level ended.</summary>
    GameModeDeactivated = 3,

    /// <summary>It was merged.</summary>
    ItemMerge = 4,

    /// <summary>A tutorial took it.</summary>
    KillItem = 5,
}
