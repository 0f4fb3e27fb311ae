namespace Application.TripleMatch.Level;

/// <summary>Applies the win-streak items of a level; applies none yet.</summary>
public sealed class CWinStreakHandler
{
}
