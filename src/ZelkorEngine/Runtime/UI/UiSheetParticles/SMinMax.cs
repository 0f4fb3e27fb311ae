using Selk.Platform.Maths;

namespace ZelkorEngine;

/// <summary>A range of floats; every read of <see cref="Value"/> draws a new uniform value within it.</summary>
public readonly record struct SMinMax(float Min, float Max)
{
    /// <summary>A uniformly random value from <see cref="Min"/> to <see cref="Max"/>.</summary>
    public float Value => SharedRandom.Range(Min, Max);
}
