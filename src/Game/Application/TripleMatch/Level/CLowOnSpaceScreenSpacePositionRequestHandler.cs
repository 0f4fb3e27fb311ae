namespace Application.TripleMatch.Level;

/// <summary>Answers where the low-on-space marker stands; answers nothing yet.</summary>
public sealed class CLowOnSpaceScreenSpacePositionRequestHandler
{
}
