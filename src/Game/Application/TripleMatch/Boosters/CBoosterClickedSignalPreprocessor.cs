namespace Application.TripleMatch.Boosters;

/// <summary>Vets booster clicks; vetoes nothing yet.</summary>
public sealed class CBoosterClickedSignalPreprocessor
{
}
