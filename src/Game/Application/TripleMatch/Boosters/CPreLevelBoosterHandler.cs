namespace Application.TripleMatch.Boosters;

/// <summary>Applies the pre-level boosters of a level; applies none yet.</summary>
public sealed class CPreLevelBoosterHandler
{
}
