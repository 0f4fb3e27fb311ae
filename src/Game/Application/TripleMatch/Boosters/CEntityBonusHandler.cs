using Selk.Platform.Objects;

namespace Application.TripleMatch.Boosters;

/// <summary>Spawns pre-level booster items; spawns none yet.</summary>
public sealed class CEntityBonusHandler : Behaviour
{
}
