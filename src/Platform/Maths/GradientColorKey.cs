namespace Selk.Platform.Maths;

/// <summary>A colour of a gradient at a time in 0–1.</summary>
public record struct GradientColorKey(Color Color, float Time);
