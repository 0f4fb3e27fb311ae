using ServerData.Bundles;

namespace Selk.Content.Building;

/// <summary>One built bundle: its id, name, delivery, the names of the bundles it needs, its scenes and its file's bytes.</summary>
public sealed record ContentBundle(EBundleId Id, string Name, EBundleType Delivery, byte[] Bytes)
{
    /// <summary>The bundles this one refers to.</summary>
    public IReadOnlyList<string> Dependencies { get; init; } = [];

    /// <summary>The scenes it holds.</summary>
    public IReadOnlyList<string> Scenes { get; init; } = [];

    /// <summary>What it holds, for the build's own records.</summary>
    public EAssetBundleFlag Flags { get; init; }
}
