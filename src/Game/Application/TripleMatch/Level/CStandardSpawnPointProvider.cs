namespace Application.TripleMatch.Level;

/// <summary>Gives the standard spawn points; gives none yet.</summary>
public sealed class CStandardSpawnPointProvider
{
}
