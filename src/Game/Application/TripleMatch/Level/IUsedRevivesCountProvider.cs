namespace Application.TripleMatch.Level;

/// <summary>Counts the revives used in the running level.</summary>
public interface IUsedRevivesCountProvider
{
}
