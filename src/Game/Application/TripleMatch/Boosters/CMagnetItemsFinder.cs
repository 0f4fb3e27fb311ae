namespace Application.TripleMatch.Boosters;

/// <summary>Finds the items the magnet takes; finds none yet.</summary>
public sealed class CMagnetItemsFinder
{
}
