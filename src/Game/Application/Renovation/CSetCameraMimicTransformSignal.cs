using Selk.Platform.Objects;
using ZelkorEngine;

namespace Application.Renovation;

/// <summary>The renovation camera takes and follows the pose of <see cref="Target"/>; null sends it back to rest under its rig.</summary>
public sealed class CSetCameraMimicTransformSignal : IEventBusSignal
{
    public CSetCameraMimicTransformSignal(Transform? target)
    {
        Target = target;
    }

    public Transform? Target { get; }
}
