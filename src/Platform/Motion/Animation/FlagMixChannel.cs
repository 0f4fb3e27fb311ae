using Selk.Platform.Objects;

namespace Selk.Platform.Motion.Animation;

/// <summary>An object's active flag or a behaviour's enabled flag: on when the blended value is above 0.5.</summary>
internal sealed class FlagMixChannel(EngineObject target) : MixChannel
{
    public object Owner => target;

    public override void Write(float value)
    {
        var on = value > 0.5f;
        switch (target)
        {
            case GameObject { IsDestroyed: false } obj when obj.ActiveSelf != on:
                obj.SetActive(on);
                break;
            case Behaviour { IsDestroyed: false } behaviour:
                behaviour.Enabled = on;
                break;
        }
    }
}
