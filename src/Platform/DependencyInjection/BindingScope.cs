namespace Selk.Platform.DependencyInjection;

/// <summary>How many objects a binding hands out.</summary>
public enum BindingScope
{
    /// <summary>A new object for every request (the default).</summary>
    Transient,

    /// <summary>One object per container for each implementation type, shared by every binding of that type.</summary>
    Single,

    /// <summary>One object per binding statement.</summary>
    Cached,
}
