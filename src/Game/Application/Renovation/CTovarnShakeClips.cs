using Selk.Platform.Maths;
using Selk.Platform.Motion.Animation;

namespace Application.Renovation;

/// <summary>
/// The ten shakes of the renovation set, authored in code: a tilt to the left or right, a bounce from the top, a tip to
/// the front or back, each also with a running motor's fine trembling on top.
/// </summary>
public static class CTovarnShakeClips
{
    private const float Length = 0.6f;
    private const float MotorLength = 1.2f;
    private const float MotorTremble = 0.02f;

    /// <summary>Every shake id but None with its clip.</summary>
    public static CGlobalEpisodeAnimations.CGlobalAnim[] All() =>
        [.. Enum.GetValues<EGlobalEpisodeAnimationId>().Where(id => id != EGlobalEpisodeAnimationId.None).Select(id => new CGlobalEpisodeAnimations.CGlobalAnim(id, Build(id)))];

    /// <summary>The clip of <paramref name="id"/>, named after it, animating the set's own transform.</summary>
    public static AnimationClip Build(EGlobalEpisodeAnimationId id)
    {
        var motor = id >= EGlobalEpisodeAnimationId.ShakeL_WithMotor;
        var length = motor ? MotorLength : Length;
        var clip = new AnimationClip { Name = id.ToString(), Length = length, WrapMode = ClipWrapMode.Once };
        var (property, amplitude) = id switch
        {
            EGlobalEpisodeAnimationId.ShakeL or EGlobalEpisodeAnimationId.ShakeL_WithMotor => ("localEulerAngles.z", 2.5f),
            EGlobalEpisodeAnimationId.ShakeR or EGlobalEpisodeAnimationId.ShakeR_WithMotor => ("localEulerAngles.z", -2.5f),
            EGlobalEpisodeAnimationId.ShakeTop or EGlobalEpisodeAnimationId.ShakeTop_WithMotor => ("localPosition.y", -0.12f),
            EGlobalEpisodeAnimationId.ShakeTopFront or EGlobalEpisodeAnimationId.ShakeTopFront_WithMotor => ("localEulerAngles.x", 2f),
            _ => ("localEulerAngles.x", -2f),
        };
        clip.AddCurve(new ClipCurve(string.Empty, "Transform", property, Swing(amplitude, length, motor)));
        if (motor)
            clip.AddCurve(new ClipCurve(string.Empty, "Transform", "localPosition.x", Tremble(length)));

        return clip;
    }

    // A push to the amplitude that swings back and settles at rest; a motor keeps a smaller swing going longer.
    private static AnimationCurve Swing(float amplitude, float length, bool motor)
    {
        var keys = new List<Keyframe> { new(0f, 0f), new(length * 0.15f, amplitude), new(length * 0.4f, -amplitude * 0.45f) };
        if (motor)
            keys.Add(new Keyframe(length * 0.65f, amplitude * 0.3f));
        keys.Add(new Keyframe(length * 0.8f, -amplitude * 0.1f));
        keys.Add(new Keyframe(length, 0f));
        return new AnimationCurve([.. keys]);
    }

    private static AnimationCurve Tremble(float length)
    {
        const int steps = 24;
        var keys = new Keyframe[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = length * i / steps;
            var fade = 1f - ((float)i / steps);
            keys[i] = new Keyframe(t, i == 0 || i == steps ? 0f : (i % 2 == 0 ? 1f : -1f) * MotorTremble * fade);
        }

        return new AnimationCurve(keys);
    }
}
