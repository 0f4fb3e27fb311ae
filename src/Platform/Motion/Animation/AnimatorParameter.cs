namespace Selk.Platform.Motion.Animation;

/// <summary>A parameter of an animator controller with its default value (flags: non-zero is on).</summary>
public sealed record AnimatorParameter(string Name, AnimatorParameterType Type, float Default = 0f);
