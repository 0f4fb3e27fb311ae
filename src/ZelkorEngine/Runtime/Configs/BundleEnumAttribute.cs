namespace ZelkorEngine;

/// <summary>Marks the enumeration of asset bundles; read by the editor only.</summary>
[AttributeUsage(AttributeTargets.Enum)]
public sealed class BundleEnumAttribute : Attribute
{
}
