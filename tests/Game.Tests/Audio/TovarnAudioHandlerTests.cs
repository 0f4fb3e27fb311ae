/*
 * Checks how the sound handler picks a clip for a sound id and what it does when there is none.
 * The constructor builds the handler as a component, fills its sound list by hand and injects a
 * recording audio manager and logger. The tests then call PlaySound and compare both recordings in
 * full, so an extra sound or log line fails as well.
 */
using Application.Audio;
using Selk.Game.Tests.ServerRoad;
using Selk.Platform.Audio;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.Testing;
using ZelkorEngine;
using ZelkorEngine.Logger;
using static Application.Audio.CTovarnAudioHandler;

namespace Game.Tests.Audio;

/// <summary>
/// xUnit makes a new instance for each test case, so the recordings start empty every time.
/// </summary>
public sealed class TovarnAudioHandlerTests
{
    private readonly CAudioClip _winFirst = new();
    private readonly CAudioClip _winSecond = new();
    private readonly CAudioClip _darts = new();
    private readonly RecordingAudioManager _audio = new();
    private readonly RecordingLogger _logger = new();
    private readonly CTovarnAudioHandler _handler;

    public TovarnAudioHandlerTests()
    {
        // The blank scene is loaded before the game object below is created, so that the object
        // has a world and a scene to live in.
        new World(new TestFramePump().Loop).Scenes.LoadScene(SceneManager.BlankSceneName);
        _handler = new GameObject("TovarnAudio").AddComponent<CTovarnAudioHandler>();
        // The list holds the three cases under test: a sound with one clip, a sound listed twice,
        // and a sound listed without a clip. RoadTripAdvance is left out to give the fourth, a
        // sound with no entry.
        _handler._sounds =
        [
            new CSound { _soundId = ETovarnSound.DartsMultiplierAdvance, _audioClip = _darts },
            new CSound { _soundId = ETovarnSound.LiveEventWin, _audioClip = _winFirst },
            new CSound { _soundId = ETovarnSound.LiveEventWin, _audioClip = _winSecond },
            new CSound { _soundId = ETovarnSound.LiveEventLose, _audioClip = null },
        ];
        _handler.Inject(_audio, _logger);
    }

    [Fact]
    public void A_sound_plays_its_first_entry_once_without_looping()
    {
        _handler.PlaySound(ETovarnSound.LiveEventWin);
        _handler.PlaySound(ETovarnSound.DartsMultiplierAdvance);

        // LiveEventWin has two entries and the earlier one is played; false is the loop argument.
        Assert.Equal([(_winFirst, false), (_darts, false)], _audio.Played);
        Assert.Empty(_logger.Lines);
    }

    [Theory]
    [InlineData(ETovarnSound.RoadTripAdvance)]
    [InlineData(ETovarnSound.LiveEventLose)]
    public void A_sound_without_an_entry_or_a_clip_logs_every_call_and_plays_nothing(ETovarnSound sound)
    {
        _handler.PlaySound(sound);
        // The second call shows that the error is logged again and not just the first time.
        _handler.PlaySound(sound);

        Assert.Empty(_audio.Played);
        Assert.Equal([(ELogLevel.Error, $"No sound clip found for {sound}"), (ELogLevel.Error, $"No sound clip found for {sound}")], _logger.Lines);
    }

    /// <summary>
    /// Records what is played and throws on every other call, so a handler that used another part
    /// of the audio manager would fail the test.
    /// </summary>
    private sealed class RecordingAudioManager : IAudioManager
    {
        public List<(IAudioClip Clip, bool Loop)> Played { get; } = [];

        public SRunningSound PlaySound2D(IAudioClip clip, bool loop)
        {
            Played.Add((clip, loop));
            // The tests never use the running sound, so a default one is enough.
            return default;
        }

        public void DisableAudioHandle(CAudioHandle handle) => throw new NotSupportedException();

        public void EnableAudioHandle(CAudioHandle handle) => throw new NotSupportedException();

        public void Stop(Guid guid) => throw new NotSupportedException();

        public void FadeIn2D(Guid guid, float duration, bool ignoreTimeScale) => throw new NotSupportedException();

        public void FadeOut(Guid guid, float duration, bool ignoreTimeScale) => throw new NotSupportedException();

        public void PauseSound(Guid guid, bool pause) => throw new NotSupportedException();

        public void SetVolume(AudioMixerGroup group, string parameterName, float linearVolume) => throw new NotSupportedException();

        public void SetParameter(AudioMixerGroup group, string parameterName, float value) => throw new NotSupportedException();

        public void MuteAudio(bool mute) => throw new NotSupportedException();
    }
}
