using Selk.Platform.Objects;

namespace Selk.Platform.Audio;

/// <summary>A group of a mixer that sources route to; its volume (in decibels) and its parents' scale every source in it.</summary>
public sealed class AudioMixerGroup : EngineObject
{
    private float _decibels;
    private float _gain = 1f;

    internal AudioMixerGroup(AudioMixer mixer, string name, AudioMixerGroup? parent)
    {
        AudioMixer = mixer;
        Name = name;
        Parent = parent;
    }

    /// <summary>The mixer the group belongs to.</summary>
    public AudioMixer AudioMixer { get; }

    /// <summary>The group this one feeds, or null for the master group.</summary>
    public AudioMixerGroup? Parent { get; }

    /// <summary>The group's own volume in decibels, −80 (silent) to 20.</summary>
    public float VolumeDecibels
    {
        get => _decibels;
        internal set
        {
            _decibels = Math.Clamp(value, AudioMixer.SilentDecibels, AudioMixer.MaxDecibels);
            _gain = AudioMixer.DecibelsToGain(_decibels);
        }
    }

    /// <summary>The linear gain this group and its parents apply.</summary>
    public float EffectiveGain
    {
        get
        {
            var gain = _gain;
            for (var group = Parent; group is not null; group = group.Parent)
            {
                gain *= group._gain;
            }

            return gain;
        }
    }

    /// <inheritdoc />
    public override bool IsDestroyed => AudioMixer.IsDestroyed;

    internal override void RequestDestroy() => EngineObject.Destroy(AudioMixer);
}
