namespace Application.TripleMatch.Level;

/// <summary>Reports booster use; sends nothing yet.</summary>
public sealed class CBoosterAnalytics
{
}
