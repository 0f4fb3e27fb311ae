/*
 * Exercises the silent audio backend and the WAV reader with small files made in memory. Clips
 * come from LoadWav, voices are created on a clip, and releasing a clip takes its voices with it.
 * xUnit builds a new instance for each case, so handles, counts and volume do not carry over
 * between tests.
 */
using Selk.Platform.Audio;

namespace Platform.Tests.Audio;

public sealed class NullAudioBackendTests
{
    private static readonly byte[] Wav = WavFile.Create(8000, 1, 80);

    private readonly NullAudioBackend _audio = new();

    /// <summary>
    /// The two 12-byte entries each have one correct tag and one wrong one, so both the RIFF mark
    /// and the WAVE form type have to be checked.
    /// </summary>
    public static TheoryData<byte[]> NotWav => new(
        [],
        "RIFF"u8.ToArray(),
        [.. "RIFF"u8, 0, 0, 0, 0, .. "AVI "u8],
        [.. "OggS"u8, 0, 0, 0, 0, .. "WAVE"u8]);

    [Theory]
    [MemberData(nameof(NotWav))]
    public void Data_that_is_not_wav_is_refused(byte[] data)
    {
        var failure = Assert.Throws<InvalidDataException>(() => _audio.LoadWav(data));

        Assert.Contains("not a WAV file", failure.Message);
    }

    [Fact]
    public void Voices_of_one_clip_play_silently_and_go_with_their_clip()
    {
        var clip = _audio.LoadWav(Wav);
        var first = _audio.CreateVoice(clip);
        var second = _audio.CreateVoice(clip);
        _audio.Play(first);
        _audio.Play(second);

        // Play was accepted, yet the voice does not count as playing, because this backend makes
        // no sound.
        Assert.False(_audio.IsPlaying(first));
        Assert.Equal(2, _audio.LiveVoices);
        _audio.Release(clip);
        Assert.Equal(0, _audio.LiveClips);
        Assert.Equal(0, _audio.LiveVoices);
        Assert.Throws<ArgumentException>(() => _audio.Play(first));
        Assert.Throws<ArgumentException>(() => _audio.CreateVoice(clip));
    }

    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-1f, 0f)]
    [InlineData(3f, 1f)]
    public void Volumes_are_clamped(float given, float kept)
    {
        _audio.MasterVolume = given;

        Assert.Equal(kept, _audio.MasterVolume);
    }

    [Fact]
    public void A_volume_that_is_not_a_number_is_refused()
    {
        var voice = _audio.CreateVoice(_audio.LoadWav(Wav));

        Assert.Throws<ArgumentOutOfRangeException>(() => _audio.MasterVolume = float.NaN);
        Assert.Throws<ArgumentOutOfRangeException>(() => _audio.SetVoiceParameters(voice, float.NaN, 1f, 0f));
    }

    [Fact]
    public void The_wav_format_gives_the_clip_length_and_broken_headers_are_named()
    {
        // 11025 frames at 22050 per second last 0.5 seconds; the second channel does not change
        // that.
        var format = WavFile.ReadFormat(WavFile.Create(22050, 2, 11025));

        Assert.Equal((2, 22050, 16), (format.Channels, format.SampleRate, format.BitsPerSample));
        Assert.Equal(0.5f, format.Length, 4);
        // Cutting at 36 bytes keeps the RIFF and format parts and drops the data chunk header.
        var noData = WavFile.Create(8000, 1, 0)[..36];
        Assert.Contains("data chunk", Assert.Throws<InvalidDataException>(() => WavFile.ReadFormat(noData)).Message);
    }
}
