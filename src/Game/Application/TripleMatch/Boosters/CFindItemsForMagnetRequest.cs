namespace Application.TripleMatch.Boosters;

/// <summary>Asks which items the magnet takes; answered with <see cref="CItemsForMagnet"/>.</summary>
public sealed class CFindItemsForMagnetRequest
{
}
