namespace ZelkorEngine;

/// <summary>A component told when its scene is destroyed.</summary>
public interface IDestroyable : IReferencedComponent
{
    /// <summary>Runs when the scene the component is registered under is destroyed.</summary>
    void OnObjectDestroy();
}
