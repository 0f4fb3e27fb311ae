using Selk.Platform.Maths;

namespace ZelkorEngine;

public partial class CScaleBlendMenuStrategy
{
    /// <summary>One scale and fade: its scale and alpha curves over normalised time and its duration in seconds.</summary>
    public sealed class CMenuAnim(AnimationCurve scaleAnimCurve, AnimationCurve alphaAnimCurve, float duration) : IMenuFadeSettings
    {
        private readonly AnimationCurve _scaleAnimCurve = scaleAnimCurve ?? throw new ArgumentNullException(nameof(scaleAnimCurve));
        private readonly AnimationCurve _alphaAnimCurve = alphaAnimCurve ?? throw new ArgumentNullException(nameof(alphaAnimCurve));
        private readonly float _duration = duration;

        /// <summary>The uniform scale over normalised time.</summary>
        public AnimationCurve ScaleAnimCurve => _scaleAnimCurve;

        /// <summary>The alpha over normalised time.</summary>
        public AnimationCurve AlphaAnimCurve => _alphaAnimCurve;

        /// <summary>Seconds of game time.</summary>
        public float Duration => _duration;

        /// <summary>A straight line from <paramref name="from"/> to <paramref name="to"/>.</summary>
        public static AnimationCurve Line(float from, float to) => AnimationCurve.Linear(0f, from, 1f, to);
    }
}
