namespace Application.TripleMatch.Level;

/// <summary>The level's settings and pause controls; do nothing yet.</summary>
public sealed class CTripleMatchControls
{
}
