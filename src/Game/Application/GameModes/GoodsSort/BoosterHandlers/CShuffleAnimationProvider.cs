using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>The shuffle's effect template; not built yet, so it holds none.</summary>
public sealed class CShuffleAnimationProvider : Behaviour
{
}
