using ZelkorEngine;

namespace Application.Signals;

/// <summary>A scene object asks for this camera field of view while it is enabled.</summary>
public sealed class COverrideFovSignal : IEventBusSignal
{
    public COverrideFovSignal(float fov)
    {
        Fov = fov;
    }

    public float Fov { get; }
}
