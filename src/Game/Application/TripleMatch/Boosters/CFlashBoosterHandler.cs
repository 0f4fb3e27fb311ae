namespace Application.TripleMatch.Boosters;

/// <summary>The flash pre-level booster; strikes nothing yet.</summary>
public sealed class CFlashBoosterHandler
{
}
