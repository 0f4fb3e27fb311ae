using Selk.Platform.Objects;

namespace ZelkorEngine;

/// <summary>Gives the transform whose world height is the plane the planar shadows fall on.</summary>
public interface IShadowPlanePoint
{
    /// <summary>The point on the shadow plane.</summary>
    Transform Point { get; }
}
