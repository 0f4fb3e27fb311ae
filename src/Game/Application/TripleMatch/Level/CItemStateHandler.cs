namespace Application.TripleMatch.Level;

/// <summary>Moves tapped items into the panel; moves none yet.</summary>
public sealed class CItemStateHandler
{
}
