namespace Application.TripleMatch.Level;

/// <summary>Answers the back key in a level; does nothing yet.</summary>
public sealed class CEscapeHandler
{
}
