using Selk.Platform.Objects;

namespace Application.TripleMatch.Bots;

/// <summary>A part of the level's bot player, which has no behaviour.</summary>
public sealed class CBotItemFinder : Behaviour
{
}
