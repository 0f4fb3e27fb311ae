namespace Application.TripleMatch.Level;

/// <summary>Runs the steps after a won level; runs none yet.</summary>
public sealed class CLevelSuccessQueue
{
}
