namespace Selk.Platform.Maths;

/// <summary>A colour with byte channels, as stored in textures.</summary>
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    /// <summary>Converts a float colour, clamping and rounding each channel.</summary>
    public static implicit operator Color32(Color c) => c.ToColor32();
}
