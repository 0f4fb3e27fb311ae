namespace Selk.Platform.Motion.Animation;

/// <summary>
/// Marks a component method that clip events may call by name. Clips come from bundles, so an event reaches
/// only marked methods; the method takes nothing, a string, a float, an int or the <see cref="ClipEvent"/>.
/// </summary>
[AttributeUsage(AttributeTargets.Method, Inherited = true, AllowMultiple = false)]
public sealed class AnimationEventReceiverAttribute : Attribute
{
}
