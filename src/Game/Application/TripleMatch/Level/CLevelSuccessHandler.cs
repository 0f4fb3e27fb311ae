namespace Application.TripleMatch.Level;

/// <summary>Handles a won level; handles nothing yet.</summary>
public sealed class CLevelSuccessHandler
{
}
