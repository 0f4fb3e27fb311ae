using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;

namespace UI.Buttons;

/// <summary>A timer icon whose clip plays while enabled.</summary>
public sealed class CUiAnimatedTimerIcon : Behaviour
{
    /// <summary>The icon's animation. Set on the template.</summary>
    public ClipPlayer? _animation;

    /// <summary>Enables the animation and plays it.</summary>
    public void EnableAnimation()
    {
        if (_animation is null)
            return;
        _animation.Enabled = true;
        _animation.Play();
    }

    /// <summary>Stops the animation and disables it.</summary>
    public void DisableAnimation()
    {
        if (_animation is null)
            return;
        _animation.Stop();
        _animation.Enabled = false;
    }
}
