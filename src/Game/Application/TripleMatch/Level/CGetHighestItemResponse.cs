namespace Application.TripleMatch.Level;

/// <summary>The greatest height among the level's items; 0 when there is none.</summary>
public sealed class CGetHighestItemResponse
{
    /// <summary>Creates the answer.</summary>
    public CGetHighestItemResponse(float highestItemYPos) => HighestItemYPos = highestItemYPos;

    /// <summary>The height.</summary>
    public float HighestItemYPos { get; }
}
