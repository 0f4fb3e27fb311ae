using Selk.Platform.Maths;

namespace ZelkorEngine;

public partial class CBlendMenuStrategy
{
    /// <summary>One fade: its alpha curve over normalised time and its duration in seconds.</summary>
    public sealed class CMenuAnim(AnimationCurve alphaAnimCurve, float duration) : IMenuFadeSettings
    {
        private readonly AnimationCurve _alphaAnimCurve = alphaAnimCurve ?? throw new ArgumentNullException(nameof(alphaAnimCurve));
        private readonly float _duration = duration;

        /// <summary>The alpha over normalised time.</summary>
        public AnimationCurve AlphaAnimCurve => _alphaAnimCurve;

        /// <summary>Seconds of game time.</summary>
        public float Duration => _duration;

        /// <summary>A straight rise from 0 to 1.</summary>
        public static AnimationCurve Rising() => AnimationCurve.Linear(0f, 0f, 1f, 1f);

        /// <summary>A straight fall from 1 to 0.</summary>
        public static AnimationCurve Falling() => AnimationCurve.Linear(0f, 1f, 1f, 0f);
    }
}
