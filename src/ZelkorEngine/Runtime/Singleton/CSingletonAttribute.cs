namespace ZelkorEngine;

/// <summary>How a component singleton is made: from the resources template <see cref="Name"/> (a bare object when empty), kept across scene loads when persistent.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class CSingletonAttribute : Attribute
{
    /// <summary>Creates the attribute.</summary>
    public CSingletonAttribute(string? name, bool isPersistent)
    {
        Name = name;
        IsPersistent = isPersistent;
    }

    /// <summary>The resources template; null or empty for a new bare scene object.</summary>
    public string? Name { get; }

    /// <summary>Whether the object is moved to the persistent scene.</summary>
    public bool IsPersistent { get; }
}
