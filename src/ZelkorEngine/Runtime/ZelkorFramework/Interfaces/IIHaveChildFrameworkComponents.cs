namespace ZelkorEngine;

/// <summary>A component that declares child components to be carried through the lifecycle with it.</summary>
public interface IIHaveChildFrameworkComponents : IZelkorFrameworkComponent
{
    /// <summary>The child components, processed in list order.</summary>
    IReadOnlyList<IZelkorFrameworkComponent> GetChildFrameworkComponents();
}
