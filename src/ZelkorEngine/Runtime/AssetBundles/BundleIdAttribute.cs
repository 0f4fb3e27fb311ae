namespace ZelkorEngine;

/// <summary>Marks an integer field that holds a bundle id, so the content tools offer the bundle ids for it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BundleIdAttribute : Attribute
{
}
