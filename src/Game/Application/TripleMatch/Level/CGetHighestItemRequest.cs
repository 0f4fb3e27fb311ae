namespace Application.TripleMatch.Level;

/// <summary>Asks for the greatest height among the level's items.</summary>
public sealed class CGetHighestItemRequest
{
}
