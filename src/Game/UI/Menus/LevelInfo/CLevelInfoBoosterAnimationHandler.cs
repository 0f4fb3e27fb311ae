using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;

namespace UI.Menus.LevelInfo;

/// <summary>The click clip of a pre-booster button: played from its start on a choice, rewound when the button is disabled.</summary>
public sealed class CLevelInfoBoosterAnimationHandler : Behaviour
{
    /// <summary>The click clip's player. Set on the template.</summary>
    public ClipPlayer? _clickAnimation;

    /// <summary>Plays the click clip from its start, stopping a running one first.</summary>
    public void PlayClick()
    {
        if (_clickAnimation is null)
            return;
        if (_clickAnimation.IsPlayingAny)
            _clickAnimation.Stop();
        _clickAnimation.Play();
    }

    /// <summary>When the clip plays: rewinds it, samples its first frame and stops it.</summary>
    public void ResetClick()
    {
        if (_clickAnimation is not { IsPlayingAny: true } player)
            return;
        player.Rewind();
        player.Sample();
        player.Stop();
    }
}
