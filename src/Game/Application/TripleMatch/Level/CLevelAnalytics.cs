namespace Application.TripleMatch.Level;

/// <summary>Reports level starts and ends; sends nothing yet.</summary>
public sealed class CLevelAnalytics
{
}
