namespace Application.TripleMatch.Boosters;

/// <summary>Vets magnet use; vetoes nothing yet.</summary>
public sealed class CMagnetBoosterSignalPreprocessor
{
}
