using Selk.Platform.Motion.Animation;

namespace Application.Renovation;

public sealed partial class CGlobalEpisodeAnimations
{
    /// <summary>One authored entry: a shake's id and its clip.</summary>
    public sealed record CGlobalAnim(EGlobalEpisodeAnimationId Id, AnimationClip Clip);
}
