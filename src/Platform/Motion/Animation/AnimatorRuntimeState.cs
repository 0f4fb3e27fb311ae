/*
 * Pairs a state's definition with a mutable clock, from which the reported info and clip sampling
 * time are computed on each read.
 */
namespace Selk.Platform.Motion.Animation;

/// <summary>One playing state of an animator: its definition, its seconds played and its behaviour copies.</summary>
internal sealed class AnimatorRuntimeState(AnimatorState definition, StateMachineBehaviour[] behaviours)
{
    public AnimatorState Definition { get; } = definition;

    public StateMachineBehaviour[] Behaviours { get; } = behaviours;

    /// <summary>
    /// Stored once because NameHash hashes the name again on every read.
    /// </summary>
    public int Hash { get; } = definition.NameHash;

    public float Time;

    public float Length => Definition.Clip?.Length ?? 0f;

    public float NormalizedTime => Length > 0 ? Time / Length : 0f;

    public AnimatorStateInfo Info => new(Hash, NormalizedTime, Length, Definition.Speed, Definition.Loop);

    /// <summary>
    /// With length 2 and Time 5, a looping state gives 1, others hold at 2.
    /// </summary>
    public float LocalTime => ClipTimeline.Local(Time, Length, Definition.Loop ? ClipWrapMode.Loop : ClipWrapMode.ClampForever);
}
