namespace ZelkorEngine;

/// <summary>A component constructed right after its injection.</summary>
public interface IConstructable : IZelkorFrameworkComponent
{
    /// <summary>Runs once, right after the container has injected the component.</summary>
    void Construct();
}
