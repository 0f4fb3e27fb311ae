namespace Selk.Platform.Motion.Animation;

/// <summary>A transition with its names resolved once per animator: the source hash, the destination and the parameter hashes.</summary>
internal sealed record CompiledTransition(
    AnimatorTransition Transition,
    bool Any,
    int From,
    AnimatorRuntimeState To,
    int[] Parameters,
    AnimatorCondition[] Conditions);
