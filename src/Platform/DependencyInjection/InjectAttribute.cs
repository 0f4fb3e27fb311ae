namespace Selk.Platform.DependencyInjection;

/// <summary>
/// Marks what the container fills: a field or property (set after construction), a method (called after the
/// fields, with resolved arguments), the constructor to use, or one parameter that needs an id or is optional.
/// </summary>
[AttributeUsage(
    AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Method | AttributeTargets.Constructor |
    AttributeTargets.Parameter,
    AllowMultiple = false,
    Inherited = true)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>The id of the binding to use; null takes the binding without id.</summary>
    public object? Id { get; set; }

    /// <summary>When true a missing binding leaves the member at its default instead of failing.</summary>
    public bool Optional { get; set; }
}
