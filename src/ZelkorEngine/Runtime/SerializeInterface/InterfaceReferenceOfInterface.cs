using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>An interface reference to any engine object.</summary>
public sealed class InterfaceReference<TInterface> : InterfaceReference<TInterface, EngineObject>
    where TInterface : class
{
    /// <summary>Creates an empty reference.</summary>
    public InterfaceReference()
    {
    }

    /// <summary>Creates a reference to <paramref name="target"/>.</summary>
    public InterfaceReference(EngineObject target)
        : base(target)
    {
    }
}
