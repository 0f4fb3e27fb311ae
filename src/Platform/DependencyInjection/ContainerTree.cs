namespace Selk.Platform.DependencyInjection;

/// <summary>State shared by a container and all its descendants: what was injected, and what is being built now.</summary>
internal sealed class ContainerTree
{
    /// <summary>Every object injected by any container of the tree, so none is injected twice.</summary>
    /// <remarks>Weak, so transients and template clones that the game drops are not kept alive.</remarks>
    public System.Runtime.CompilerServices.ConditionalWeakTable<object, object> Injected { get; } = new();

    /// <summary>The implementation types under construction, outermost first.</summary>
    public List<Type> Building { get; } = [];
}
