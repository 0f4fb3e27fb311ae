namespace Application.TripleMatch.Boosters;

/// <summary>Handles consumed pre-level booster items; handles none yet.</summary>
public sealed class CSpecialItemHandler
{
}
