namespace Selk.Platform.DependencyInjection;

/// <summary>
/// Lets an object carry its own "already injected" flag, so the container need not keep it in its weak table
/// (scene components implement it; the table costs far more per object).
/// </summary>
internal interface IInjectionMark
{
    /// <summary>True once a container has injected the object.</summary>
    bool InjectedByContainer { get; set; }
}
