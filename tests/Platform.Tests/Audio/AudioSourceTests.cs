/*
 * Checks audio sources, mixer groups and volume fades against a backend that records what it is
 * told instead of being listened to. The constructor installs that backend in a fresh test world,
 * NewSource builds a speaker playing the shared clip, and stepping the world's pump moves playback
 * and tweens forward. Assertions then read the source's own state, the backend's calls and its
 * counts of live voices and clips. Volume changes are checked after a step, because that is when
 * LastVolume is expected to show them.
 */
using Platform.Tests.Scenes;
using Selk.Platform.Audio;
using Selk.Platform.Motion.Tweens;
using Selk.Platform.Objects;

namespace Platform.Tests.Audio;

public sealed class AudioSourceTests
{
    private readonly TestWorld _test = new();
    private readonly RecordingAudioBackend _backend = new();
    /// <summary>
    /// Shared by the sources from NewSource. At normal pitch it is still playing after 59 steps and
    /// has ended after 61, and the step counts in the tests rely on that length.
    /// </summary>
    private readonly AudioClip _second = AudioClip.FromWav("beep", WavFile.Create(8000, 1, 8000));

    public AudioSourceTests() => _test.World.Audio.UseBackend(_backend);

    /// <summary>
    /// For example, -20 dB gives 10^(-20/20) = 0.1. From -80 dB down the gain is exactly 0, where
    /// the formula would give 0.0001; four decimals are just enough to tell the two apart.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-40f, 0.01f)]
    [InlineData(-79.9f, 0.000101f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    [InlineData(6.0206f, 2f)]
    public void Mixer_decibels_become_the_gain_ten_to_the_db_over_twenty(float decibels, float gain)
    {
        Assert.Equal(gain, AudioMixer.DecibelsToGain(decibels), 4);
    }

    [Fact]
    public void Exposed_parameters_scale_every_source_of_their_group_and_below()
    {
        var mixer = new AudioMixer("Main");
        var music = mixer.CreateGroup("Music");
        var ambience = mixer.CreateGroup("Ambience", music);
        mixer.ExposeVolume("musicVolume", music);
        mixer.ExposeVolume("ambienceVolume", ambience);
        var source = NewSource(ambience, volume: 0.8f);
        source.Play();

        Assert.True(mixer.SetFloat("musicVolume", -6.0206f));
        Assert.True(mixer.SetFloat("ambienceVolume", -20f));
        _test.Pump.Step();
        // Gains multiply up the group chain: the source's 0.8, Ambience's 0.1 and its parent
        // Music's 0.5 give 0.04.
        Assert.Equal(0.8f * 0.5f * 0.1f, LastVolume(), 4);

        // Muting the parent silences the child group too, while GetFloat still returns the
        // decibels that were stored and not a gain.
        Assert.True(mixer.SetFloat("musicVolume", -80f));
        _test.Pump.Step();
        Assert.Equal(0f, LastVolume());
        Assert.True(mixer.GetFloat("musicVolume", out var stored));
        Assert.Equal(-80f, stored);
        Assert.False(mixer.SetFloat("soundsVolume", 0f));
        Assert.False(mixer.GetFloat("soundsVolume", out _));
        Assert.Single(mixer.FindMatchingGroups("Music/Amb"));
    }

    [Fact]
    public void A_paused_source_is_not_playing_and_its_clock_holds()
    {
        var source = NewSource();
        source.Play();
        _test.Pump.Step(30);

        source.Pause();
        Assert.False(source.IsPlaying);
        var heldAt = source.Time;
        // This is about twice the clip's length, so a clock that kept running would have ended or
        // moved.
        _test.Pump.Step(120);
        Assert.Equal(heldAt, source.Time);

        source.UnPause();
        Assert.True(source.IsPlaying);
        Assert.Equal(["play 1", "pause 1", "resume 1"], _backend.Calls);
    }

    [Fact]
    public void A_clip_ends_after_its_length_on_the_frame_clock_unless_it_loops()
    {
        var once = NewSource();
        var looping = NewSource();
        looping.Loop = true;
        once.Play();
        looping.Play();

        _test.Pump.Step(59);
        Assert.True(once.IsPlaying);
        _test.Pump.Step(2);
        Assert.False(once.IsPlaying);
        Assert.Equal(0f, once.Time);
        Assert.True(looping.IsPlaying);
        // After 61 steps the looping clock has wrapped round and stands just past zero.
        Assert.InRange(looping.Time, 0f, 0.05f);
        Assert.Equal(1, _test.World.Audio.ActiveSources);
    }

    [Fact]
    public void Time_scale_does_not_slow_sound_but_pitch_does()
    {
        var fast = NewSource();
        fast.Pitch = 2f;
        fast.Play();
        _test.Pump.Loop.Time.TimeScale = 0f;

        // Pitch 2 halves the playing time to about 30 steps, and a time scale of 0 must not hold
        // it back.
        _test.Pump.Step(31);

        Assert.False(fast.IsPlaying);
    }

    [Fact]
    public void One_clip_plays_on_several_sources_at_once_each_with_its_own_voice()
    {
        var first = NewSource();
        var second = NewSource();
        first.Play();
        second.Play();

        // Voices are counted per playing source, but the clip is loaded into the backend once.
        Assert.Equal(2, _backend.LiveVoices);
        Assert.Equal(1, _backend.LiveClips);
        first.Stop();
        Assert.False(first.IsPlaying);
        Assert.True(second.IsPlaying);
    }

    [Fact]
    public void Disabling_stops_and_play_on_awake_plays_on_enable_while_clones_start_from_the_settings()
    {
        var source = NewSource(playOnAwake: true);
        Assert.True(source.IsPlaying);
        source.Enabled = false;
        Assert.False(source.IsPlaying);
        // Play on a disabled source does nothing; enabling it again starts it through PlayOnAwake.
        source.Play();
        Assert.False(source.IsPlaying);

        source.Enabled = true;
        source.PanStereo = -0.5f;
        source.Priority = 7;
        var clone = EngineObject.Instantiate(source.GameObject).GetComponent<AudioSource>()!;
        Assert.True(clone.IsPlaying);
        Assert.Equal((-0.5f, 7), (clone.PanStereo, clone.Priority));
        Assert.Equal(2, _backend.LiveVoices);
    }

    [Fact]
    public void The_listener_volume_is_the_backends_master_volume_and_unloaded_clips_stop_their_sources()
    {
        AudioListener.Volume = 0f;
        Assert.Equal(0f, _backend.MasterVolume);
        // The volume is static, so it is put back to 1 before the rest of the test runs.
        AudioListener.Volume = 1f;

        var source = NewSource();
        source.Play();
        Assert.Equal(AudioDataLoadState.Loaded, _second.LoadState);
        EngineObject.Destroy(_second);
        _test.Pump.Step();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, _backend.LiveClips);
    }

    [Fact]
    public void A_volume_fade_reaches_its_end_on_the_tween_clock_and_is_killed_with_its_source()
    {
        var source = NewSource(volume: 1f);
        source.Play();

        // Linear easing makes the halfway value predictable: 15 steps are half of the 0.5 second
        // fade, so the volume is near 0.5.
        source.TweenFade(0f, 0.5f).SetEase(Ease.Linear);
        _test.Pump.Step(15);
        Assert.InRange(source.Volume, 0.45f, 0.55f);
        Assert.Equal(source.Volume, LastVolume(), 3);

        // Kill finds the fade by its source and returns how many it ended. The 30 steps that
        // follow would have finished the fade had it survived.
        Assert.Equal(1, Tweens.Kill(source));
        _test.Pump.Step(30);
        Assert.InRange(source.Volume, 0.45f, 0.55f);
        source.TweenFade(0f, 0.1f);
        _test.Pump.Step(10);
        Assert.Equal(0f, source.Volume);
    }

    private AudioSource NewSource(AudioMixerGroup? group = null, float volume = 1f, bool playOnAwake = false)
    {
        var obj = new GameObject("speaker");
        // The object stays inactive until its settings are in place. Otherwise the source would be
        // enabled before it had a clip, and PlayOnAwake would have nothing to play.
        obj.SetActive(false);
        var source = obj.AddComponent<AudioSource>();
        source.Clip = _second;
        source.Volume = volume;
        source.PlayOnAwake = playOnAwake;
        source.OutputAudioMixerGroup = group;
        obj.SetActive(true);
        return source;
    }

    /// <summary>
    /// Takes the last entry the backend holds, which is clear while a test has a single source, and
    /// throws if no parameters have been recorded yet.
    /// </summary>
    private float LastVolume() => _backend.Parameters.Values.Last().Volume;
}
