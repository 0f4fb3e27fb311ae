namespace Application.TripleMatch.Level;

/// <summary>Lists what giving up a level costs; lists nothing yet.</summary>
public sealed class CLevelFailedLossesProvider
{
}
