namespace ZelkorEngine;

/// <summary>A component ticked once per frame, from the frame after its registration.</summary>
public interface ITickable : IReferencedComponent
{
    /// <summary>Runs once per frame on the main thread.</summary>
    void Tick();
}
