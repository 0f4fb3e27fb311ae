namespace ZelkorEngine;

/// <summary>A configuration or component that refers to assets in bundles; lists its links for the content tools.</summary>
public interface IIHaveBundleLinks
{
    /// <summary>Every link the object holds.</summary>
    IEnumerable<IBundleLink> GetBundleLinks();
}
