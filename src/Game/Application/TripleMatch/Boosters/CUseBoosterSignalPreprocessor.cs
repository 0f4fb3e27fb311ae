namespace Application.TripleMatch.Boosters;

/// <summary>Vets booster use; vetoes nothing yet.</summary>
public sealed class CUseBoosterSignalPreprocessor
{
}
