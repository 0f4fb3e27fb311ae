namespace Selk.Platform.UI;

/// <summary>The axis a grid fills first.</summary>
public enum GridAxis
{
    /// <summary>Rows first: cells go along x, then wrap.</summary>
    Horizontal = 0,

    /// <summary>Columns first.</summary>
    Vertical = 1,
}
