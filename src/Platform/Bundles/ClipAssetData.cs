using Selk.Platform.Motion.Animation;

namespace Selk.Platform.Bundles;

/// <summary>An animation clip as a bundle stores it.</summary>
public sealed record ClipAssetData
{
    /// <summary>The clip's length in seconds.</summary>
    public float Length { get; init; }

    /// <summary>What happens at the end.</summary>
    public ClipWrapMode WrapMode { get; init; }

    /// <summary>The animated values.</summary>
    public IReadOnlyList<ClipCurve> Curves { get; init; } = [];

    /// <summary>The events, in any order.</summary>
    public IReadOnlyList<ClipEvent> Events { get; init; } = [];

    /// <summary>The stored form of <paramref name="clip"/>.</summary>
    public static ClipAssetData Of(AnimationClip clip) => new() { Length = clip.Length, WrapMode = clip.WrapMode, Curves = [.. clip.Curves], Events = [.. clip.Events] };

    /// <summary>A new clip with these values.</summary>
    public AnimationClip ToClip()
    {
        var clip = new AnimationClip { Length = Length, WrapMode = WrapMode };
        foreach (var curve in Curves)
        {
            clip.AddCurve(curve);
        }

        foreach (var clipEvent in Events)
        {
            clip.AddEvent(clipEvent);
        }

        return clip;
    }
}
