using Selk.Platform.Motion.Animation;

namespace Application.TripleMatch.Animations;

/// <summary>A rig with more clips than its default one: a pooled copy gets the states of the extra clips back when taken.</summary>
public sealed class CClipSetItemAnimation : CItemAnimation
{
    /// <summary>The clips besides the default one, played by name.</summary>
    public AnimationClip[] _clips = [];

    /// <inheritdoc />
    public override void OnGetFromPool()
    {
        if (_anim is { } player)
        {
            foreach (var clip in _clips)
            {
                if (player[clip.Name] is null)
                {
                    player.AddClip(clip, clip.Name);
                }
            }
        }

        base.OnGetFromPool();
    }
}
