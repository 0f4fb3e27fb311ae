namespace ZelkorEngine;

/// <summary>Restricts an object field, in the editor, to objects that implement an interface.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class RequireInterfaceAttribute : Attribute
{
    /// <summary>Creates the attribute for an interface type.</summary>
    public RequireInterfaceAttribute(Type interfaceType) => InterfaceType = interfaceType;

    /// <summary>The interface a referenced object must implement.</summary>
    public Type InterfaceType { get; }
}
