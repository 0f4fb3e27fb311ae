namespace Selk.Platform.Objects;

/// <summary>Fixes where a behaviour type's start and updates run among others: lower first, 0 by default. Game code may derive its own attribute from it.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public class ExecutionOrderAttribute(int order) : Attribute
{
    /// <summary>The rank; lower runs first.</summary>
    public int Order { get; } = order;
}
