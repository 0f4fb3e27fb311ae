namespace Selk.Platform.Text;

/// <summary>Where laid-out lines sit in the text rect.</summary>
public enum TextAlignment
{
    /// <summary>Top, left.</summary>
    TopLeft = 0,

    /// <summary>Top, centred.</summary>
    Top = 1,

    /// <summary>Top, right.</summary>
    TopRight = 2,

    /// <summary>Middle, left.</summary>
    Left = 3,

    /// <summary>Middle, centred.</summary>
    Center = 4,

    /// <summary>Middle, right.</summary>
    Right = 5,

    /// <summary>Bottom, left.</summary>
    BottomLeft = 6,

    /// <summary>Bottom, centred.</summary>
    Bottom = 7,

    /// <summary>Bottom, right.</summary>
    BottomRight = 8,
}
