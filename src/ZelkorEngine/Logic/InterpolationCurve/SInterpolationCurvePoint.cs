namespace ZelkorEngine;

/// <summary>One point of an interpolation curve.</summary>
public readonly record struct SInterpolationCurvePoint(float X, float Y);
