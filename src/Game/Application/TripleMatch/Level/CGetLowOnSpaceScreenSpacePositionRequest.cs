namespace Application.TripleMatch.Level;

/// <summary>Asks where on screen the low-on-space marker stands.</summary>
public sealed class CGetLowOnSpaceScreenSpacePositionRequest
{
}
