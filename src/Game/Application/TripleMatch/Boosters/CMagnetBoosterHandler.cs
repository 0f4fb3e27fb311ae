using Selk.Platform.Objects;

namespace Application.TripleMatch.Boosters;

/// <summary>The magnet booster; pulls nothing yet.</summary>
public sealed class CMagnetBoosterHandler : Behaviour
{
}
