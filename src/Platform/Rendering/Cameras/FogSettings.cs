using Selk.Platform.Maths;

namespace Selk.Platform.Rendering;

/// <summary>The fog a 3D pass is seen through; the default is no fog.</summary>
public readonly record struct FogSettings(bool Enabled, Color Color, FogMode Mode, float Density, float Start, float End)
{
    /// <summary>How much fog covers a point <paramref name="distance"/> from the eye, 0–1.</summary>
    public float Amount(float distance)
    {
        if (!Enabled)
        {
            return 0f;
        }

        var amount = Mode switch
        {
            FogMode.Linear => End > Start ? (distance - Start) / (End - Start) : 1f,
            FogMode.Exponential => 1f - MathF.Exp(-Density * distance),
            _ => 1f - MathF.Exp(-(Density * distance) * (Density * distance)),
        };
        return Math.Clamp(amount, 0f, 1f);
    }
}
