namespace Application.TripleMatch.Boosters;

/// <summary>The undo booster; undoes nothing yet.</summary>
public sealed class CUndoMoveBoosterHandler
{
}
