namespace Application.TripleMatch.Level;

/// <summary>Counts the revives used in the running level; counts none yet.</summary>
public sealed class CUsedRevivesCountProvider : IUsedRevivesCountProvider
{
}
