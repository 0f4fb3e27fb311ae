namespace Selk.Platform.UI;

/// <summary>How a filled image grows with its fill amount.</summary>
public enum FillMethod
{
    /// <summary>From one side to the other along x (origin 0 left, 1 right).</summary>
    Horizontal = 0,

    /// <summary>Along y (origin 0 bottom, 1 top).</summary>
    Vertical = 1,

    /// <summary>A quarter turn about a corner.</summary>
    Radial90 = 2,

    /// <summary>A half turn about the middle of an edge.</summary>
    Radial180 = 3,

    /// <summary>A whole turn about the centre (origin 0 bottom, 1 right, 2 top, 3 left).</summary>
    Radial360 = 4,
}
