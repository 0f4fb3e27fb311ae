namespace Application.TripleMatch.Boosters;

/// <summary>Gives the behaviour of a bonus record; gives none yet.</summary>
public sealed class CTripleMatchBonusesFactory
{
}
