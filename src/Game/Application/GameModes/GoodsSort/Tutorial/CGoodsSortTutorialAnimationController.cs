using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>The two-stage animation of the goods-sort tutorial; not built yet, so it plays nothing.</summary>
public sealed class CGoodsSortTutorialAnimationController : Behaviour
{
}
