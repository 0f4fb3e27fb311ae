namespace Application.TripleMatch.Boosters;

/// <summary>The clear-slots bonus of a revive; applies nothing yet.</summary>
public sealed class CClearSlotsBonus
{
}
