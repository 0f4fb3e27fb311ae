namespace Selk.Content.Building;

/// <summary>What a built bundle holds, as bit flags; the build records them and the client never reads them.</summary>
[Flags]
public enum EAssetBundleFlag
{
    None = 0,
    TripleMatchItem = 1,
    Episode = 2,
    GoodsSortItem = 4,
}
