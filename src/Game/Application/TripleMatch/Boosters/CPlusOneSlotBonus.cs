namespace Application.TripleMatch.Boosters;

/// <summary>The plus-one-slot bonus of a revive; applies nothing yet.</summary>
public sealed class CPlusOneSlotBonus
{
}
