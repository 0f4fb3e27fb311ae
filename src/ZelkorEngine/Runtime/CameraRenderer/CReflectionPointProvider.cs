using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Marks the floor's height for both planar effects with the component's own transform.</summary>
public sealed class CReflectionPointProvider : Behaviour, IReflectionPointProvider, IShadowPlanePoint
{
    /// <inheritdoc cref="IReflectionPointProvider.Point" />
    public Transform Point => Transform;
}
