namespace Selk.Content.Building;

/// <summary>The template builder ids content names.</summary>
public static class BuilderIds
{
    /// <summary>A triple-match item.</summary>
    public const string TripleMatchItem = "TripleMatchItem";

    /// <summary>A goods-sort item look.</summary>
    public const string GoodsSortItem = "GoodsSortItem";

    /// <summary>A goods-sort shelf.</summary>
    public const string GoodsSortShelf = "GoodsSortShelf";

    /// <summary>A goods-sort special item.</summary>
    public const string GoodsSortSpecialItem = "GoodsSortSpecialItem";

    /// <summary>An episode's home.</summary>
    public const string Episode = "Episode";
}
