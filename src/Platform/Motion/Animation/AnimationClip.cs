using Selk.Platform.Assets;
using Selk.Platform.Objects;

namespace Selk.Platform.Motion.Animation;

/// <summary>A data asset of animated curves and events over <see cref="Length"/> seconds.</summary>
public sealed class AnimationClip : SettingsAsset
{
    private ClipCurve[] _curves = [];
    private ClipEvent[] _events = [];

    /// <summary>Seconds the clip lasts.</summary>
    public float Length { get; set; }

    /// <summary>The clip's own wrap mode (<see cref="ClipWrapMode.Default"/> plays once).</summary>
    public ClipWrapMode WrapMode { get; set; }

    /// <summary>The animated floats.</summary>
    public IReadOnlyList<ClipCurve> Curves => _curves;

    /// <summary>The events, in time order.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    /// <summary>Adds an animated float.</summary>
    public AnimationClip AddCurve(ClipCurve curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        _curves = [.. _curves, curve];
        return this;
    }

    /// <summary>Adds an event; the events stay in time order (equal times in the order added).</summary>
    public AnimationClip AddEvent(ClipEvent clipEvent)
    {
        ArgumentNullException.ThrowIfNull(clipEvent);
        var list = new List<ClipEvent>(_events);
        var at = list.Count;
        while (at > 0 && list[at - 1].Time > clipEvent.Time)
        {
            at--;
        }

        list.Insert(at, clipEvent);
        _events = [.. list];
        return this;
    }

    /// <summary>Applies the clip's pose at <paramref name="time"/> to <paramref name="gameObject"/> at once, firing no events.</summary>
    public void SampleAnimation(GameObject gameObject, float time)
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        var mixer = new PoseMixer(gameObject);
        mixer.Begin();
        mixer.Add(this, Math.Clamp(time, 0f, Math.Max(Length, 0f)), 1f);
        mixer.Apply();
    }
}
