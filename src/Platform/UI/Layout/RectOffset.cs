namespace Selk.Platform.UI;

/// <summary>Padding inside a layout group's rect, in canvas units.</summary>
public record struct RectOffset(float Left, float Right, float Top, float Bottom)
{
    /// <summary>Left plus right.</summary>
    public readonly float Horizontal => Left + Right;

    /// <summary>Top plus bottom.</summary>
    public readonly float Vertical => Top + Bottom;
}
