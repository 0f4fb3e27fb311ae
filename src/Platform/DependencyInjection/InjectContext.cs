namespace Selk.Platform.DependencyInjection;

/// <summary>One request for a dependency: what is asked for, by whom, and the request that led to it.</summary>
public sealed class InjectContext
{
    internal InjectContext(DiContainer container, Type contractType, object? id, Type? objectType, bool optional, InjectContext? parent)
    {
        Container = container;
        ContractType = contractType;
        Id = id;
        ObjectType = objectType;
        Optional = optional;
        Parent = parent;
    }

    /// <summary>The container asked.</summary>
    public DiContainer Container { get; }

    /// <summary>The type asked for.</summary>
    public Type ContractType { get; }

    /// <summary>The binding id asked for, or null.</summary>
    public object? Id { get; }

    /// <summary>The type of the object being injected or built, or null for a direct resolve.</summary>
    public Type? ObjectType { get; }

    /// <summary>True when a missing binding is allowed.</summary>
    public bool Optional { get; }

    /// <summary>The request that led to this one, or null at the top.</summary>
    public InjectContext? Parent { get; }
}
