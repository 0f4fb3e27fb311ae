namespace Selk.Platform.Objects;

/// <summary>An axis of a rect transform.</summary>
public enum RectAxis
{
    /// <summary>The x axis (width).</summary>
    Horizontal = 0,

    /// <summary>The y axis (height).</summary>
    Vertical = 1,
}
