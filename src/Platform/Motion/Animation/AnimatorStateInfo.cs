namespace Selk.Platform.Motion.Animation;

/// <summary>What an animator reports of a state it plays.</summary>
public readonly record struct AnimatorStateInfo(int ShortNameHash, float NormalizedTime, float Length, float Speed, bool Loop)
{
    /// <summary>True when the state is called <paramref name="name"/>.</summary>
    public bool IsName(string name) => Animator.StringToHash(name) == ShortNameHash;
}
