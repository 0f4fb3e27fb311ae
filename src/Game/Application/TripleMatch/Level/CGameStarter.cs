namespace Application.TripleMatch.Level;

/// <summary>Starts a fresh level with the server; sends nothing yet.</summary>
public sealed class CGameStarter
{
}
