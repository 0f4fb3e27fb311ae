namespace Selk.Platform.Motion.Animation;

/// <summary>
/// A call a clip makes when playback crosses <see cref="Time"/>: to the methods named <see cref="Function"/>
/// marked with <see cref="AnimationEventReceiverAttribute"/> on the animated object's components.
/// </summary>
public sealed record ClipEvent(float Time, string Function, string? StringParameter = null, float FloatParameter = 0f, int IntParameter = 0);
