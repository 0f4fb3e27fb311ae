using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Gives the transform whose world height is the plane of the planar reflections.</summary>
public interface IReflectionPointProvider
{
    /// <summary>The point on the reflecting plane.</summary>
    Transform Point { get; }
}
