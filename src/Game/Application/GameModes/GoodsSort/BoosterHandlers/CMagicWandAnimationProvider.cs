using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>The magic wand's effect template; not built yet, so it holds none.</summary>
public sealed class CMagicWandAnimationProvider : Behaviour
{
}
