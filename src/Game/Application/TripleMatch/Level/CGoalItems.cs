namespace Application.TripleMatch.Level;

/// <summary>The goal items still to collect; holds none yet.</summary>
public sealed class CGoalItems
{
}
