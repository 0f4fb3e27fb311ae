namespace Application.TripleMatch.Level;

/// <summary>The item asked for is in the panel.</summary>
public sealed class CPutSpawnedItemToPanelResponse
{
}
