using Selk.Platform.Maths;

namespace ZelkorEngine;

/// <summary>The settings every fading menu animation has: its alpha over normalised time and its duration.</summary>
public interface IMenuFadeSettings
{
    /// <summary>The alpha over normalised time.</summary>
    AnimationCurve AlphaAnimCurve { get; }

    /// <summary>Seconds of game time.</summary>
    float Duration { get; }
}
