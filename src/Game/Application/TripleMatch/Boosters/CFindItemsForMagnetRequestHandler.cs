namespace Application.TripleMatch.Boosters;

/// <summary>Answers which items the magnet takes; answers nothing yet.</summary>
public sealed class CFindItemsForMagnetRequestHandler
{
}
