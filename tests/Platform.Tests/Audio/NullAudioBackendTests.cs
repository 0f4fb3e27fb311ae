using Selk.Platform.Audio;

namespace Platform.Tests.Audio;

public sealed class NullAudioBackendTests
{
    private static readonly byte[] Wav = [.. "RIFF"u8, 36, 0, 0, 0, .. "WAVE"u8, .. "fmt "u8];

    private readonly NullAudioBackend _audio = new();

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
    public void Clips_load_play_silently_and_release()
    {
        var clip = _audio.LoadWav(Wav);
        _audio.Play(clip);

        Assert.False(_audio.IsPlaying(clip));
        _audio.Release(clip);
        Assert.Equal(0, _audio.LiveClips);
        Assert.Throws<ArgumentException>(() => _audio.Play(clip));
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
        var clip = _audio.LoadWav(Wav);

        Assert.Throws<ArgumentOutOfRangeException>(() => _audio.MasterVolume = float.NaN);
        Assert.Throws<ArgumentOutOfRangeException>(() => _audio.SetVolume(clip, float.NaN));
    }
}
