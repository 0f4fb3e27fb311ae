namespace ZelkorEngine;

/// <summary>A bundle link and the object that holds it.</summary>
public readonly record struct SBundleLinkWrapper(IBundleLink Link, object Parent);
