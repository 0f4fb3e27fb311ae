using Selk.Platform.Maths;

namespace ZelkorEngine;

public partial class CMenuStrategySlideIn
{
    /// <summary>One slide: its duration in seconds and the vertical motion over normalised time (0 one screen below, 1 in place).</summary>
    public sealed class CAnimData(float duration, AnimationCurve positionYMotionCurve)
    {
        private readonly float _duration = duration;
        private readonly AnimationCurve _positionYMotionCurve = positionYMotionCurve ?? throw new ArgumentNullException(nameof(positionYMotionCurve));

        /// <summary>Seconds of game time, or of real time when the slide ignores the time scale.</summary>
        public float Duration => _duration;

        /// <summary>The motion over normalised time.</summary>
        public AnimationCurve PositionYMotionCurve => _positionYMotionCurve;
    }
}
