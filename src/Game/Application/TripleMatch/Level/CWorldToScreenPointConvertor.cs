namespace Application.TripleMatch.Level;

/// <summary>Turns world points into screen points for the level UI; converts nothing yet.</summary>
public sealed class CWorldToScreenPointConvertor
{
}
