namespace Selk.Platform.Rendering;

/// <summary>The built-in meshes every render backend provides, each one unit across and centred on the origin.</summary>
public enum PrimitiveShape
{
    /// <summary>A cube of side 1.</summary>
    Cube = 0,

    /// <summary>A sphere of diameter 1.</summary>
    Sphere = 1,

    /// <summary>A cylinder of diameter 1 and height 1 along the y axis.</summary>
    Cylinder = 2,

    /// <summary>A square of side 1 in the x–z plane, facing up.</summary>
    Plane = 3,
}
