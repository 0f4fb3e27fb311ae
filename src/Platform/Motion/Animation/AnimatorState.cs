namespace Selk.Platform.Motion.Animation;

/// <summary>A state of an animator controller: a clip played at a speed, looping or not, and its behaviours.</summary>
public sealed class AnimatorState
{
    /// <summary>The state's name.</summary>
    public required string Name { get; init; }

    /// <summary>The clip shown in the state, or none.</summary>
    public AnimationClip? Clip { get; init; }

    /// <summary>The playback speed.</summary>
    public float Speed { get; init; } = 1f;

    /// <summary>Whether the clip loops (otherwise it holds its last pose).</summary>
    public bool Loop { get; init; }

    /// <summary>The behaviours told when the state is entered, updated and left; each animator gets its own copies.</summary>
    public IReadOnlyList<StateMachineBehaviour> Behaviours { get; init; } = [];

    /// <summary>The name's hash.</summary>
    public int NameHash => Animator.StringToHash(Name);
}
