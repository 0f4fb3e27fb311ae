/*
 * Checks that a chosen sample count is stored at once but takes effect only in the next
 * QualitySettings built on the same file, and that unsupported counts are rounded down.
 */
using Selk.Platform.Logging;
using Selk.Platform.Rendering;
using Selk.Platform.Storage;

namespace Platform.Tests.Rendering;

public sealed class QualitySettingsTests : IDisposable
{
    private readonly string _path = Path.Combine(Path.GetTempPath(), $"selk-quality-{Guid.NewGuid():N}.json");

    /// <summary>
    /// File.Delete does nothing when the file is missing, so tests that write no settings clean up
    /// without error.
    /// </summary>
    public void Dispose() => File.Delete(_path);

    [Fact]
    public void Multisampling_is_on_by_default_and_turning_it_off_holds_from_the_next_start()
    {
        var log = new PlatformLog();
        var first = new QualitySettings(new KeyValueStore(_path, log), log);
        Assert.Equal(4, first.AntiAliasing);
        Assert.True(first.Multisampling);

        first.AntiAliasing = 1;

        // The running value stays at 4 although 1 is already stored.
        Assert.Equal(4, first.ActiveAntiAliasing);
        // A second store on the same path plays the next start. The first is never closed or
        // flushed here, so the setting must already be in the file.
        var next = new QualitySettings(new KeyValueStore(_path, log), log);
        Assert.False(next.Multisampling);
        // One sample per pixel is no multisampling, so the stored 1 becomes active as 0.
        Assert.Equal(0, next.ActiveAntiAliasing);
    }

    [Theory]
    [InlineData(-3, 0)]
    [InlineData(3, 2)]
    [InlineData(6, 4)]
    [InlineData(16, 8)]
    public void Sample_counts_round_down_to_a_supported_one(int asked, int kept)
    {
        // Negative counts end at 0, 3 drops to 2 and 6 to 4, and 16 is capped at 8.
        var settings = new QualitySettings { AntiAliasing = asked };

        Assert.Equal(kept, settings.AntiAliasing);
    }
}
