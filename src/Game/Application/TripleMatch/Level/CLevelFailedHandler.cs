namespace Application.TripleMatch.Level;

/// <summary>Handles a lost level; handles nothing yet.</summary>
public sealed class CLevelFailedHandler
{
}
