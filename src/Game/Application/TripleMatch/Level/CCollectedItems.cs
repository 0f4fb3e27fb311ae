namespace Application.TripleMatch.Level;

/// <summary>The items collected in the running level; holds none yet.</summary>
public sealed class CCollectedItems
{
}
