namespace Selk.Platform.UI;

/// <summary>A display refresh rate as a fraction (60000 / 1001 for 59.94 Hz).</summary>
public readonly record struct RefreshRate(uint Numerator, uint Denominator)
{
    /// <summary>The rate in hertz; 0 when the denominator is 0.</summary>
    public double Value => Denominator == 0 ? 0d : (double)Numerator / Denominator;
}
