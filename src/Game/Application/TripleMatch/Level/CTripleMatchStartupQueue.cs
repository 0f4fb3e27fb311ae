namespace Application.TripleMatch.Level;

/// <summary>Runs the level's start-up sequence; runs nothing yet.</summary>
public sealed class CTripleMatchStartupQueue
{
}
