/*
 * Passes each blended float to the setter supplied at construction, and does nothing once the
 * target component has been destroyed.
 */
using Selk.Platform.Objects;

namespace Selk.Platform.Motion.Animation;

/// <summary>A float written through a registered setter.</summary>
internal sealed class FloatMixChannel(Component target, Action<Component, float> setter) : MixChannel
{
    public object Owner => target;

    public override void Write(float value)
    {
        if (!target.IsDestroyed)
        {
            setter(target, value);
        }
    }
}
