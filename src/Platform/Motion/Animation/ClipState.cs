namespace Selk.Platform.Motion.Animation;

/// <summary>The playback state of one clip of a <see cref="ClipPlayer"/>.</summary>
public sealed class ClipState
{
    internal ClipState(string name, AnimationClip clip)
    {
        Name = name;
        Clip = clip;
    }

    /// <summary>The name the clip is played by.</summary>
    public string Name { get; }

    /// <summary>The clip.</summary>
    public AnimationClip Clip { get; }

    /// <summary>Seconds played (past the length for a looping clip).</summary>
    public float Time { get; set; }

    /// <summary>Time as a share of the length.</summary>
    public float NormalizedTime
    {
        get => Length > 0 ? Time / Length : 0f;
        set => Time = value * Length;
    }

    /// <summary>Playback speed; −1 plays backwards.</summary>
    public float Speed { get; set; } = 1f;

    /// <summary>The clip's length in seconds.</summary>
    public float Length => Clip.Length;

    /// <summary>True while the state plays.</summary>
    public bool Enabled { get; set; }

    /// <summary>Blend weight against the other playing states.</summary>
    public float Weight { get; set; } = 1f;

    /// <summary>The wrap mode; <see cref="ClipWrapMode.Default"/> takes the clip's.</summary>
    public ClipWrapMode WrapMode { get; set; }

    internal float TargetWeight { get; set; } = 1f;

    internal float FadeSpeed { get; set; }

    internal ClipWrapMode EffectiveWrapMode(ClipWrapMode player)
    {
        var mode = WrapMode != ClipWrapMode.Default ? WrapMode : Clip.WrapMode != ClipWrapMode.Default ? Clip.WrapMode : player;
        return mode == ClipWrapMode.Default ? ClipWrapMode.Once : mode;
    }
}
