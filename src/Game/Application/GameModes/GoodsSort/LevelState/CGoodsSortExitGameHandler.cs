using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>Leaves a goods-sort level on the player's request; not built yet, so it does nothing.</summary>
public sealed class CGoodsSortExitGameHandler : Behaviour
{
}
