using Selk.Platform.Maths;

namespace Selk.Platform.Motion.Animation;

/// <summary>
/// One animated float of a clip: the object at <see cref="Path"/> below the animated object ("" for itself,
/// "Child/Grandchild" below it), the component registered as <see cref="Component"/> in
/// <see cref="AnimatableProperties"/> and its <see cref="Property"/>, over time.
/// </summary>
public sealed record ClipCurve(string Path, string Component, string Property, AnimationCurve Curve);
