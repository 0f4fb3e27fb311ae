namespace ZelkorEngine;

/// <summary>A component initialized at the end of the scope it arrived in.</summary>
public interface IInitializable : IZelkorFrameworkComponent
{
    /// <summary>Runs once, when every sibling of the component's scope has been injected and constructed.</summary>
    void Initialize();
}
