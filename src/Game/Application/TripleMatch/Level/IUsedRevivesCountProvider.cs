namespace Application.TripleMatch.Level;

/// <summary>Counts the revives used in the running level: the index of the next revive step and the limit's count.</summary>
public interface IUsedRevivesCountProvider
{
    /// <summary>The revives used in this level.</summary>
    int Count { get; }
}
