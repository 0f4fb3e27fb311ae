namespace Application.TripleMatch.Level;

/// <summary>The values the level HUD binds to; holds none yet.</summary>
public sealed class CTripleMatchViewModel
{
}
