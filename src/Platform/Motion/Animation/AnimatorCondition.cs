namespace Selk.Platform.Motion.Animation;

/// <summary>One test of a transition.</summary>
public sealed record AnimatorCondition(string Parameter, AnimatorConditionMode Mode, float Threshold = 0f);
