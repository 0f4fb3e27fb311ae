namespace Selk.Platform.UI;

/// <summary>How a canvas scaler picks the scale factor.</summary>
public enum ScaleMode
{
    /// <summary>The factor set by hand.</summary>
    ConstantPixelSize = 0,

    /// <summary>The factor follows the window against a reference resolution.</summary>
    ScaleWithScreenSize = 1,
}
