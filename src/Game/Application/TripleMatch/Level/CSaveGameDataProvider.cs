namespace Application.TripleMatch.Level;

/// <summary>Writes the running level into the save; writes nothing yet.</summary>
public sealed class CSaveGameDataProvider
{
}
