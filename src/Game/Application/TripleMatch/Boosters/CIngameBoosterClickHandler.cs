using Selk.Platform.Objects;

namespace Application.TripleMatch.Boosters;

/// <summary>Handles booster clicks in a level; handles none yet.</summary>
public sealed class CIngameBoosterClickHandler : Behaviour
{
}
