namespace Application.GameModes.GoodsSort;

/// <summary>The in-level goods-sort tutorial; no level plays one yet, so it never runs.</summary>
public sealed class CGoodsSortTutorialController
{
    /// <summary>True while the in-level tutorial runs.</summary>
    public bool IsRunning => false;
}
