namespace Application.TripleMatch.Boosters;

/// <summary>The spawn-item bonus of a revive; applies nothing yet.</summary>
public sealed class CSpawnItemBonus
{
}
