/*
 * Drives the sound of a world's sources, whose run-time state lives in each source's own
 * AudioPlayback. AudioSource sets that state first and then calls Start, Halt, Hold or Resume,
 * which keep the active list in step and pass the change to the backend voice. Voice reuses or
 * creates that voice and Apply sends its parameters. Tick advances the clocks and ends a source
 * through AudioSource.Stop, which comes back here through Halt. Timing does not depend on a voice,
 * so a source without a live one still runs and ends.
 */
using Selk.Platform.Scenes;
using Selk.Platform.Timing;

namespace Selk.Platform.Audio;

/// <summary>
/// The audio of one world: its backend, the listener volume, and the clock of every playing source. After the
/// late updates it moves each playing source along the frame's unscaled time, ends or loops it at the end of its
/// clip, and hands changed volumes (source × mixer groups), pitches and pans to the backend.
/// </summary>
public sealed class AudioSystem : IDisposable
{
    /// <summary>Loop order of the audio pass in the AfterLateUpdate phase.</summary>
    public const int TickOrder = 1_000_000;

    private readonly World _world;
    /// <summary>
    /// Playing and paused sources in no meaningful order. Each one's Playback.ActiveIndex is its
    /// slot here, or −1 when it is not listed; Track and Untrack keep the two in step.
    /// </summary>
    private readonly List<AudioSource> _active = [];
    private readonly IDisposable _registration;
    private IAudioBackend _backend = new NullAudioBackend();

    internal AudioSystem(World world)
    {
        _world = world;
        _registration = world.Loop.Register(FramePhase.AfterLateUpdate, Tick, TickOrder);
    }

    /// <summary>The backend sound goes to; a silent one until <see cref="UseBackend"/>.</summary>
    public IAudioBackend Backend => _backend;

    /// <summary>Sources playing or paused.</summary>
    public int ActiveSources => _active.Count;

    /// <summary>The volume of everything heard, 0 to 1 (0 mutes the game).</summary>
    public float ListenerVolume
    {
        get => _backend.MasterVolume;
        set => _backend.MasterVolume = value;
    }

    /// <summary>Sends sound to <paramref name="backend"/> from now on; sources that play move to it.</summary>
    public void UseBackend(IAudioBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        if (ReferenceEquals(backend, _backend))
        {
            return;
        }

        // The listener volume is stored in the backend itself, so it is read before the switch and
        // written to the new backend; otherwise a muted game would become audible.
        var volume = _backend.MasterVolume;
        for (var i = 0; i < _active.Count; i++)
        {
            ReleaseVoice(_active[i]);
        }

        _backend = backend;
        _backend.MasterVolume = volume;
        for (var i = 0; i < _active.Count; i++)
        {
            var source = _active[i];
            // A voice made here has AppliedVolume −1, so the next Tick sends its volume, pitch and
            // pan.
            if (source.Playback.State == AudioPlaybackState.Playing && Voice(source) is { IsValid: true } voice)
            {
                _backend.Play(voice);
            }
        }
    }

    /// <inheritdoc />
    public void Dispose()
    {
        // Unregistering comes first so that no later Tick walks sources whose voices are gone.
        _registration.Dispose();
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            ReleaseVoice(_active[i]);
        }

        _active.Clear();
    }

    internal void Start(AudioSource source)
    {
        Track(source);
        if (Voice(source) is { IsValid: true } voice)
        {
            // Parameters go out before Play, and are forced, so a reused voice does not begin with
            // its earlier settings.
            Apply(source, voice, force: true);
            _backend.Play(voice);
        }
    }

    internal void Halt(AudioSource source)
    {
        // The voice is stopped but not released, so a later Start with the same clip and backend
        // can reuse it.
        Untrack(source);
        if (HasLiveVoice(source.Playback))
        {
            _backend.Stop(source.Playback.Voice);
        }
    }

    internal void Hold(AudioSource source)
    {
        if (HasLiveVoice(source.Playback))
        {
            _backend.Pause(source.Playback.Voice);
        }
    }

    internal void Resume(AudioSource source)
    {
        Track(source);
        if (HasLiveVoice(source.Playback))
        {
            _backend.Resume(source.Playback.Voice);
        }
    }

    internal void ReleaseVoice(AudioSource source)
    {
        var playback = source.Playback;
        // The release goes to the backend that made the voice, which may no longer be the current
        // one. A voice that is not live is only forgotten, not released.
        if (HasLiveVoice(playback))
        {
            playback.VoiceBackend!.ReleaseVoice(playback.Voice);
        }

        playback.Voice = default;
        playback.VoiceClip = null;
        playback.VoiceBackend = null;
    }

    /// <summary>
    /// A voice counts only while its clip exists and still has the data version noted when the
    /// voice was made: one made at version 3 is dead once the clip is at 4.
    /// </summary>
    private static bool HasLiveVoice(AudioPlayback playback) =>
        playback.Voice.IsValid && playback.VoiceClip is { } clip && clip.DataVersion == playback.VoiceDataVersion && !clip.IsDestroyed;

    private void Track(AudioSource source)
    {
        var playback = source.Playback;
        if (playback.ActiveIndex < 0)
        {
            playback.ActiveIndex = _active.Count;
            _active.Add(source);
        }
    }

    private void Untrack(AudioSource source)
    {
        var playback = source.Playback;
        var index = playback.ActiveIndex;
        if (index < 0)
        {
            return;
        }

        // Removes in constant time by moving the last source into the gap: taking A out of [A, B,
        // C] leaves [C, B], and C's index becomes 0.
        var last = _active.Count - 1;
        if (index != last)
        {
            var moved = _active[last];
            _active[index] = moved;
            moved.Playback.ActiveIndex = index;
        }

        _active.RemoveAt(last);
        playback.ActiveIndex = -1;
    }

    /// <summary>
    /// Gives the source's voice on the current backend, reusing the one it has if clip, data
    /// version and backend all still match, and replacing it otherwise. Returns the default,
    /// invalid handle when there is no usable clip.
    /// </summary>
    private AudioVoiceHandle Voice(AudioSource source)
    {
        var playback = source.Playback;
        var clip = source.Clip;
        if (clip is null || clip.IsDestroyed)
        {
            return default;
        }

        if (HasLiveVoice(playback) && ReferenceEquals(playback.VoiceClip, clip) && ReferenceEquals(playback.VoiceBackend, _backend))
        {
            return playback.Voice;
        }

        ReleaseVoice(source);
        var handle = clip.Acquire(_backend);
        playback.Voice = _backend.CreateVoice(handle);
        playback.VoiceClip = clip;
        playback.VoiceDataVersion = clip.DataVersion;
        playback.VoiceBackend = _backend;
        // Volumes sent are 0 to 1, so −1 matches none and the next Apply cannot skip the new
        // voice.
        playback.AppliedVolume = -1f;
        return playback.Voice;
    }

    private void Apply(AudioSource source, AudioVoiceHandle voice, bool force)
    {
        var playback = source.Playback;
        var volume = source.Volume * (source.OutputAudioMixerGroup?.EffectiveGain ?? 1f);
        // Clamped after the group gain is multiplied in: a source at 0.5 through a gain of 4 sends
        // 1, not 2.
        volume = Math.Clamp(volume, 0f, 1f);
        // The backend needs a pitch above 0, while a source may have 0, which freezes its clock in
        // Tick.
        var pitch = Math.Max(source.Pitch, 0.01f);
        var pan = source.PanStereo;
        if (!force && volume == playback.AppliedVolume && pitch == playback.AppliedPitch && pan == playback.AppliedPan)
        {
            return;
        }

        playback.AppliedVolume = volume;
        playback.AppliedPitch = pitch;
        playback.AppliedPan = pan;
        _backend.SetVoiceParameters(voice, volume, pitch, pan);
    }

    private void Tick()
    {
        var delta = (double)_world.Time.UnscaledDeltaTime;
        // Runs backwards because Stop removes the source during the walk; the one swapped into its
        // slot comes from the end and has already been visited.
        for (var i = _active.Count - 1; i >= 0; i--)
        {
            var source = _active[i];
            var playback = source.Playback;
            if (playback.State != AudioPlaybackState.Playing)
            {
                continue;
            }

            var clip = source.Clip;
            if (clip is null || clip.IsDestroyed)
            {
                source.Stop();
                continue;
            }

            playback.Time += delta * source.Pitch;
            var length = clip.Length;
            if (playback.Time >= length)
            {
                // A clip of zero length ends even when looping, as the remainder below would be
                // NaN.
                if (!source.Loop || length <= 0f)
                {
                    source.Stop();
                    continue;
                }

                // Keeps the overshoot so loops do not drift: 2.1 seconds into a 2 second clip
                // becomes 0.1.
                playback.Time %= length;
                if (HasLiveVoice(playback))
                {
                    _backend.Play(playback.Voice);
                }
            }

            if (HasLiveVoice(playback))
            {
                Apply(source, playback.Voice, force: false);
            }
        }
    }
}
