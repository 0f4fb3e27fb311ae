namespace Application.TripleMatch.Boosters;

/// <summary>The extra-time bonus of a revive; applies nothing yet.</summary>
public sealed class CExtraTimeSecsBonus
{
}
