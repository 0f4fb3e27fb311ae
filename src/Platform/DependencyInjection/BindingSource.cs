namespace Selk.Platform.DependencyInjection;

/// <summary>Where a binding's objects come from.</summary>
internal enum BindingSource
{
    /// <summary>Made by the container through the implementation type's constructor.</summary>
    New,

    /// <summary>One object given at bind time.</summary>
    Instance,

    /// <summary>A function run when the object is first needed.</summary>
    Method,

    /// <summary>Another resolution of the implementation type in the same container.</summary>
    Resolve,

    /// <summary>A component looked up on a scene object when first needed.</summary>
    Component,
}
