namespace Application.TripleMatch.States;

/// <summary>Where the level save records an item.</summary>
public enum ESavedItemState
{
    /// <summary>Not saved.</summary>
    None = 0,

    /// <summary>On the board.</summary>
    OnBoard = 1,

    /// <summary>In the panel.</summary>
    InPanel = 2,
}
