using Selk.Platform.Audio;

namespace ZelkorEngine;

/// <summary>
/// A sound asset: one of its clips is played each time, never the same twice in a row, routed to its mixer group
/// with a random volume and pitch from its ranges.
/// </summary>
public sealed class CAudioClip : IAudioClip
{
    /// <summary>The clips, one of which is played each time.</summary>
    public List<AudioClip> _clips = [];

    /// <summary>The mixer group the sound is routed to.</summary>
    public AudioMixerGroup? _mixer;

    /// <summary>The range of the random volume.</summary>
    public RangedFloat _randomVolume = new(1f, 1f);

    /// <summary>The range of the random pitch.</summary>
    public RangedFloat _randomPitch = new(1f, 1f);

    private List<AudioClip> _clonedClips = [];

    /// <summary>The random source of the choices; shared by default.</summary>
    public Random Random { get; set; } = Random.Shared;

    /// <summary>Makes the working copy of the clips, as when the engine loads the asset.</summary>
    public void OnEnable() => _clonedClips = [.. _clips];

    /// <summary>True when <paramref name="clip"/> is one of the clips.</summary>
    public bool ContainsClip(AudioClip clip) => _clips.Contains(clip);

    /// <summary>Loads the clip's audio data unless it is loaded or streamed.</summary>
    public static void PreloadClip(AudioClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (clip.LoadState != AudioDataLoadState.Loaded && clip.LoadType != AudioClipLoadType.Streaming)
        {
            clip.LoadAudioData();
        }
    }

    /// <inheritdoc />
    public void Play(AudioSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        if (_clonedClips.Count == 0)
        {
            return;
        }

        source.Clip = NextClip();
        source.OutputAudioMixerGroup = _mixer;
        source.PlayOnAwake = false;
        source.Pitch = _randomPitch.RandomValueWith(Random);
        source.Volume = _randomVolume.RandomValueWith(Random);
        source.Play();
    }

    private AudioClip NextClip()
    {
        if (_clips.Count == 1)
        {
            return _clips[0];
        }

        // The clip played last sits at index 0 and is never picked again next time.
        var index = Random.Next(1, _clonedClips.Count);
        (_clonedClips[0], _clonedClips[index]) = (_clonedClips[index], _clonedClips[0]);
        return _clonedClips[0];
    }
}
