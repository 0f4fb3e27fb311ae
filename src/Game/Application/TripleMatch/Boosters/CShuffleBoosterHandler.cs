using Selk.Platform.Objects;

namespace Application.TripleMatch.Boosters;

/// <summary>The shuffle booster; shuffles nothing yet.</summary>
public sealed class CShuffleBoosterHandler : Behaviour
{
}
