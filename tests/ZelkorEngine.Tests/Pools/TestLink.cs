/*
 * Carries a bundle id and asset path as the simplest link; being a record, it compares by value.
 */
namespace ZelkorEngine.Tests.Pools;

internal sealed record TestLink(int BundleId, string AssetPath) : IBundleLink;
