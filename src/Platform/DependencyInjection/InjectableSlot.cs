namespace Selk.Platform.DependencyInjection;

/// <summary>One value the container must supply: a constructor or method parameter, a field or a property.</summary>
internal sealed class InjectableSlot
{
    public InjectableSlot(Type type, object? id, bool optional, string name, object? defaultValue, Action<object, object?>? setter)
    {
        Type = type;
        Id = id;
        Optional = optional;
        Name = name;
        DefaultValue = defaultValue;
        Setter = setter;
    }

    /// <summary>The contract to resolve.</summary>
    public Type Type { get; }

    /// <summary>The binding id, or null.</summary>
    public object? Id { get; }

    /// <summary>True when a missing binding leaves <see cref="DefaultValue"/>.</summary>
    public bool Optional { get; }

    /// <summary>The member or parameter name, for messages.</summary>
    public string Name { get; }

    /// <summary>The value used when an optional slot has no binding.</summary>
    public object? DefaultValue { get; }

    /// <summary>Writes a field or property; null for parameters.</summary>
    public Action<object, object?>? Setter { get; }
}
