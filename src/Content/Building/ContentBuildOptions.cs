namespace Selk.Content.Building;

/// <summary>What a build covers; the default is everything. Tests pick a few items to keep their build small.</summary>
public sealed record ContentBuildOptions
{
    /// <summary>The standard triple-match item ids to build a bundle for; null builds all of them.</summary>
    public IReadOnlySet<int>? TripleMatchItems { get; init; }

    /// <summary>The bundles to build; null builds every bundle of the plan.</summary>
    public IReadOnlySet<ServerData.Bundles.EBundleId>? Bundles { get; init; }

    /// <summary>What the options cover, as the bundle list records it: "all", or the item ids in order.</summary>
    public string Selection =>
        (TripleMatchItems is null ? "all" : string.Join(",", TripleMatchItems.Order())) + (Bundles is null ? "" : ";" + string.Join(",", Bundles.Order()));

    /// <summary>The number of bundles built at the same time; the bytes do not depend on it.</summary>
    public int Parallelism { get; init; } = Environment.ProcessorCount;
}
