namespace Application.TripleMatch.Boosters;

/// <summary>The flash bonus of a revive; applies nothing yet.</summary>
public sealed class CApplyFlashBonus
{
}
