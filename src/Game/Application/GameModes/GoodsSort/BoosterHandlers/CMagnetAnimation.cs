using System.Numerics;
using Selk.Platform.Async;
using Selk.Platform.Motion.Animation;
using Selk.Platform.Objects;

namespace Application.GameModes.GoodsSort;

/// <summary>The magnet object of one use: the points the pulled items hang from and its own motion clip.</summary>
public sealed class CMagnetAnimation : Behaviour
{
    /// <summary>Template setting: the magnet points; a use addresses 0, 1 and 2.</summary>
    public Transform[] _itemPoints = [];

    /// <summary>Template setting: the player of the magnet's clip.</summary>
    public ClipPlayer? _anim;

    /// <summary>The magnet points.</summary>
    public IReadOnlyList<Transform> ItemPoints => _itemPoints;

    /// <summary>Plays the magnet's clip from its start.</summary>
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

    /// <summary>Moves the magnet's root.</summary>
    public void SetPosition(Vector3 position) => Transform.Position = position;

    /// <summary>Destroys the magnet once its clip has stopped; a fired token ends the wait and leaves the object.</summary>
    public async Task CleanUpAfterAnimation(CancellationToken ct)
    {
        await GameObject.World.Loop.Tasks.WaitUntil(() => _anim is not { IsPlayingAny: true }, FrameTiming.Update, ct);
        EngineObject.Destroy(GameObject);
    }
}
