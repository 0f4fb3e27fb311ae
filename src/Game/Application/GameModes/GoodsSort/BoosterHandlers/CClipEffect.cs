using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>A booster's on-screen object: placed, its clip played once, destroyed a while after the clip stops.</summary>
public abstract class CClipEffect : Behaviour
{
    /// <summary>Template setting: the player of the object's clip.</summary>
    public ClipPlayer? _anim;

    /// <summary>Plays the clip from its start.</summary>
    public void PlayAnimation()
    {
        if (_anim?.Clip is not { } clip)
        {
            return;
        }

        // A copy made from the template carries the clip but not yet its state.
        if (_anim[clip.Name] is null)
        {
            _anim.AddClip(clip, clip.Name);
        }

        _anim.Play(clip.Name);
    }

    /// <summary>Moves the object's root.</summary>
    public void SetPosition(Vector3 position) => Transform.Position = position;

    /// <summary>Destroys the object <paramref name="delay"/> seconds after its clip stops; a fired token ends the waits and leaves it.</summary>
    public async Task CleanUpAfterAnimation(float delay, CancellationToken ct)
    {
        var tasks = GameObject.World.Loop.Tasks;
        await tasks.WaitUntil(() => _anim is not { IsPlayingAny: true }, FrameTiming.Update, ct);
        if (delay > 0f)
        {
            await tasks.DelaySeconds(delay, false, FrameTiming.Update, ct);
        }

        EngineObject.Destroy(GameObject);
    }
}
