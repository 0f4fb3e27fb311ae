namespace ZelkorEngine;

/// <summary>Marks a component registered under the scene whose container injected it.</summary>
public interface IReferencedComponent : IZelkorFrameworkComponent
{
}
