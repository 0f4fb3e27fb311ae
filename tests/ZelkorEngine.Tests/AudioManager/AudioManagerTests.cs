/*
 * Exercises CAudioManager, its sound handles and CAudioClip on a simulated frame loop: how sources
 * are taken and freed, pausing, fading, volume conversion, muting and the choice of clip. The
 * constructor makes the world, loads a blank scene and steps one frame before it creates and
 * constructs the manager. Sounds start through the manager's internal 2D handle or through a
 * separate handle. Freeing after a stop happens in the manager's update, so tests step the pump
 * between an action and its check.
 */
using Selk.Platform.Audio;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;

namespace ZelkorEngine.Tests.AudioManager;

public sealed class AudioManagerTests : IDisposable
{
    private readonly TestFramePump _pump = new();
    private readonly World _world;
    private readonly CAudioManager _manager;
    /// <summary>
    /// Long enough that no sound here ends by itself during the stepped frames, so a freed source
    /// is the result of a stop.
    /// </summary>
    private readonly AudioClip _long = AudioClip.FromWav("long", WavFile.Create(8000, 1, 80000));

    public AudioManagerTests()
    {
        _world = new World(_pump.Loop);
        _world.Scenes.LoadScene(SceneManager.BlankSceneName);
        _pump.Step();
        _manager = new GameObject("audio").AddComponent<CAudioManager>();
        _manager.Construct();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Two_sounds_on_one_handle_use_two_sources_and_a_stopped_one_frees_its_source_at_the_next_update()
    {
        var first = _manager.PlaySound2D(new CManualClip(_long), loop: false);
        var second = _manager.PlaySound2D(new CManualClip(_long), loop: false);
        Assert.NotSame(first.Source, second.Source);
        Assert.Equal("Internal2DAudioHandle", _manager.Internal2DHandle.GameObject.Name);

        // Stop silences the sound, but its source returns to the free ones and is disabled only
        // when the manager next updates, hence the step.
        _manager.Stop(first.Guid);
        _pump.Step();

        Assert.True(second.Source.IsPlaying);
        Assert.Equal([second.Guid], _manager.Internal2DHandle.RunningSounds.Select(s => s.Guid));
        Assert.Equal(1, _manager.Internal2DHandle.FreeSourceCount);
        Assert.False(first.Source.Enabled);
    }

    [Fact]
    public void A_paused_sound_keeps_its_source_until_resumed_and_then_stopped()
    {
        var sound = _manager.PlaySound2D(new CManualClip(_long), loop: false);
        _manager.PauseSound(sound.Guid, pause: true);
        // A paused source is not playing, so an update that looked only at that would take the
        // sound for finished and free its source. Three steps give the updates the chance to do
        // so.
        _pump.Step(3);
        Assert.Single(_manager.Internal2DHandle.RunningSounds);

        _manager.PauseSound(sound.Guid, pause: false);
        Assert.True(sound.Source.IsPlaying);

        // Stopping while paused must lift that protection, otherwise the sound would hold its
        // source and keep the handle running.
        _manager.PauseSound(sound.Guid, pause: true);
        _manager.Stop(sound.Guid);
        _pump.Step();
        Assert.Empty(_manager.Internal2DHandle.RunningSounds);
        Assert.Equal(0, _manager.RunningHandles.Count);
        // Stopping an id that belongs to no sound does nothing.
        _manager.Stop(Guid.NewGuid());
    }

    /// <summary>
    /// The formula is 20 times log10 of the volume, so 0.5 gives -6.0206. For 0.01 it would give
    /// -40, but -80 is expected: volumes that low share the floor with zero, whose logarithm is not
    /// finite.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, -6.0206f)]
    [InlineData(0.01f, -80f)]
    [InlineData(0f, -80f)]
    public void Linear_volumes_become_decibels(float linear, float decibels) =>
        Assert.Equal(decibels, IAudioManager.LinearToDecibels(linear), 3);

    [Fact]
    public void Decibels_become_linear_volumes_and_volumes_reach_the_mixer()
    {
        // The way back is 10 to the power of decibels / 20, so the floor of -80 becomes 0.0001 and
        // not zero.
        Assert.Equal(0.0001f, IAudioManager.DecibelsToLinear(-80f), 6);
        var mixer = new AudioMixer("main");
        var music = mixer.CreateGroup("Music");
        mixer.ExposeVolume("musicVolume", music);

        _manager.SetVolume(music, "musicVolume", 0.5f);

        Assert.True(mixer.GetFloat("musicVolume", out var value));
        Assert.Equal(-6.0206f, value, 3);
    }

    /// <summary>
    /// Fading 1 second from a quarter of the initial volume takes 0.25 seconds, so the fall is
    /// equally steep wherever it starts.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0f, 0f)]
    public void A_fade_out_lasts_the_share_of_its_duration_that_the_volume_is_of_the_initial_one(float share, float seconds)
    {
        var sound = _manager.PlaySound2D(new CManualClip(_long), loop: true);
        sound.Source.Volume = share;
        _manager.FadeOut(sound.Guid, 1f, ignoreTimeScale: false);

        // At 60 frames a second, 0.25 seconds is 15 frames. The first step runs 12 of them, where
        // the volume must still be above zero, and the second adds 6 + 2 for 20 in all, past the
        // end.
        _pump.Step((int)(seconds * 60f * 0.8f));
        Assert.Equal(share == 0f, sound.Source.Volume == 0f);
        _pump.Step((int)(seconds * 60f * 0.4f) + 2);
        Assert.Equal(0f, sound.Source.Volume);
        // Fading ends in silence but does not stop the source.
        Assert.True(sound.Source.IsPlaying);
    }

    [Fact]
    public void A_fade_out_from_an_initial_volume_of_zero_ends_at_once()
    {
        // A volume range from 0 to 0 makes the initial volume zero. The share current / initial
        // would then be 0 / 0, so this case must finish at once, without a step.
        var clip = new CAudioClip { _clips = [_long], _randomVolume = new RangedFloat(0f, 0f) };
        clip.OnEnable();
        var sound = _manager.PlaySound2D(clip, loop: true);

        _manager.FadeOut(sound.Guid, 2f, ignoreTimeScale: true);

        Assert.Equal(0f, sound.Source.Volume);
    }

    [Fact]
    public void Twelve_running_handles_are_each_examined_once_every_three_frames()
    {
        var handles = Enumerable.Range(0, 12).Select(i =>
        {
            var handle = new GameObject($"h{i}").AddComponent<CAudioHandle>();
            handle.InternalInit(new GameObject("t").AddComponent<AudioSource>(), _manager);
            handle.Construct();
            return handle;
        }).ToList();
        var sounds = handles.Select(h => h.Play(new CManualClip(_long), loop: true)).ToList();
        // Three frames bring the turn back to the first handle: 0–4, 5–9, 10–11.
        _pump.Step(3);
        // The sources are stopped directly, behind the handles' backs, so only the manager's
        // examination can discover it and free them.
        sounds.ForEach(s => s.Source.Stop());

        var freed = new List<int>();
        for (var frame = 0; frame < 3; frame++)
        {
            _pump.Step();
            // The count is cumulative: with five handles examined in a frame, twelve are freed as
            // 5, then 10, then 12.
            freed.Add(handles.Count(h => h.FreeSourceCount == 1));
        }

        Assert.Equal([5, 10, 12], freed);
        Assert.Equal(0, _manager.RunningHandles.Count);
    }

    [Fact]
    public void Muting_silences_through_the_listener_and_unmuting_restores_it()
    {
        // The listener volume is static and shared, so the unmuting below also leaves it at 1 for
        // later tests.
        _manager.MuteAudio(true);
        Assert.Equal(0f, AudioListener.Volume);
        _manager.MuteAudio(false);
        Assert.Equal(1f, AudioListener.Volume);
    }

    [Fact]
    public void Disabling_a_handle_stops_its_looping_sound_and_frees_the_source()
    {
        var handle = new GameObject("emitter").AddComponent<CAudioHandle>();
        handle.Inject(_manager);
        var sound = handle.Play(new CManualClip(_long), loop: true);

        // Deactivating the object frees the source at once. No frame is stepped, in contrast to
        // Stop on the manager.
        handle.GameObject.SetActive(false);

        Assert.False(sound.Source.IsPlaying);
        Assert.Empty(handle.RunningSounds);
        Assert.Equal(1, handle.FreeSourceCount);
        Assert.False(_manager.RunningHandles.Contains(handle));
    }

    [Fact]
    public void A_sound_asset_never_plays_the_same_clip_twice_in_a_row()
    {
        var clips = Enumerable.Range(0, 3).Select(i => AudioClip.FromWav($"c{i}", WavFile.Create(8000, 1, 80))).ToList();
        // The fixed seed makes the 40 picks the same on each run.
        var asset = new CAudioClip { _clips = clips, Random = new Random(7), _randomPitch = new RangedFloat(0.9f, 1.1f) };
        asset.OnEnable();
        var source = new GameObject("s").AddComponent<AudioSource>();

        var played = new List<AudioClip?>();
        for (var i = 0; i < 40; i++)
        {
            asset.Play(source);
            played.Add(source.Clip);
        }

        // Pairs each pick with its successor. The count below shows that all three clips still get
        // their turn.
        Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotSame(pair.First, pair.Second));
        Assert.Equal(3, played.Distinct().Count());
        Assert.InRange(source.Pitch, 0.9f, 1.1f);
        // The asset's own list must keep its order, so picking may not shuffle it in place.
        Assert.Equal(clips, asset._clips);
    }
}
