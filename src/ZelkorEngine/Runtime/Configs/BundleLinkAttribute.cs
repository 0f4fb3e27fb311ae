namespace ZelkorEngine;

/// <summary>Marks a field that holds a bundle link; read by the editor only.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BundleLinkAttribute : Attribute
{
    /// <summary>Creates the attribute.</summary>
    public BundleLinkAttribute(bool editable, Type type)
    {
        Editable = editable;
        Type = type;
    }

    /// <summary>Whether the link may be edited.</summary>
    public bool Editable { get; }

    /// <summary>The asset type the link must point to.</summary>
    public Type Type { get; }
}
