/*
 * Checks how a number of seconds is written by the ready-made duration providers and by the
 * configurable default provider. Two tables feed the theories, and the Time helper passes each
 * case to SZelkorTimeSpan.GetTime. The formats differ in the units they know, the number of parts
 * they show, zero padding and labels.
 */
namespace ZelkorEngine.Tests.UI;

/// <summary>The duration formats of the ready-made providers.</summary>
public sealed class TimeSpanTests
{
    private const long TwoDays = 2 * 86_400;

    /// <summary>
    /// 3903 is 1 hour, 5 minutes and 3 seconds, and 90061 is one of each unit from day to second. A
    /// format that lacks the larger units drops them rather than carrying them over, so 3600 reads
    /// 0:00 in M:S. Once a larger unit appears the smallest falls away: 01:05:03 is hours, minutes
    /// and seconds, but 01:01:01 for 90061 is days, hours and minutes.
    /// </summary>
    public static TheoryData<long, string, string, string, string, string> WorkedTable => new()
    {
        // seconds, always two parts, default two parts, M:S, H:M:S, D:H:M:S
        { 0, "0m 00s", "0m 0s", "0:00", "0:00", "00:00" },
        { 5, "0m 05s", "0m 5s", "0:05", "0:05", "00:05" },
        { 45, "0m 45s", "0m 45s", "0:45", "0:45", "00:45" },
        { 125, "2m 05s", "2m 5s", "2:05", "2:05", "02:05" },
        { 3600, "1h 00m", "1h 0m", "0:00", "1:0", "01:00:00" },
        { 3903, "1h 05m", "1h 5m", "5:03", "1:5", "01:05:03" },
        { 90061, "1d 01h", "1d 1h", "1:01", "1:1", "01:01:01" },
        { TwoDays, "2d 00h", "2d 0h", "0:00", "0:00", "02:00:00" },
    };

    [Theory]
    [MemberData(nameof(WorkedTable))]
    public void The_five_main_formats_write_the_worked_durations(long seconds, string alwaysTwo, string defaultTwo, string ms, string hms, string dhms)
    {
        Assert.Equal(
            (alwaysTwo, defaultTwo, ms, hms, dhms),
            (Time(seconds, IZelkorTimeSpanProvider.ProviderAlwaysTwoParts),
             Time(seconds, IZelkorTimeSpanProvider.ProviderDefaultTwoParts),
             Time(seconds, IZelkorTimeSpanProvider.ProviderMSTwoDecimals),
             Time(seconds, IZelkorTimeSpanProvider.ProviderHMSTwoDecimals),
             Time(seconds, IZelkorTimeSpanProvider.ProviderDHMSTwoDecimals)));
    }

    /// <summary>
    /// Providers are given by name and turned into objects in the test. The countdown rows use the
    /// default provider built with 2 and 1, which stops at two parts, writes 45 seconds as a single
    /// part and turns a negative time into 0s.
    /// </summary>
    public static TheoryData<string, long, string> OtherFormats => new()
    {
        { nameof(IZelkorTimeSpanProvider.ProviderHMSZeroDecimal), 45, "45" },
        { nameof(IZelkorTimeSpanProvider.ProviderHMSOneDecimal), 45, "45" },
        { nameof(IZelkorTimeSpanProvider.ProviderHMSZeroDecimal), 0, "00" },
        { nameof(IZelkorTimeSpanProvider.ProviderDHMSTwoPartsExactly), 3903, "01:05" },
        { nameof(IZelkorTimeSpanProvider.ProviderZeroDecimalsMax3Parts), 3903, "1h 5m 3s" },
        { nameof(IZelkorTimeSpanProvider.ProviderZeroDecimalsMax3Parts), 45, "45s" },
        { nameof(IZelkorTimeSpanProvider.ProviderZeroDecimalsMax3Parts), 90061, "1d 1h 1m" },
        { "countdown", 45, "45s" },
        { "countdown", 3903, "1h 5m" },
        { "countdown", -30, "0s" },
    };

    [Theory]
    [MemberData(nameof(OtherFormats))]
    public void The_other_formats_and_the_countdown_default_write_their_examples(string provider, long seconds, string expected)
    {
        var format = provider switch
        {
            nameof(IZelkorTimeSpanProvider.ProviderHMSZeroDecimal) => IZelkorTimeSpanProvider.ProviderHMSZeroDecimal,
            nameof(IZelkorTimeSpanProvider.ProviderHMSOneDecimal) => IZelkorTimeSpanProvider.ProviderHMSOneDecimal,
            nameof(IZelkorTimeSpanProvider.ProviderDHMSTwoPartsExactly) => IZelkorTimeSpanProvider.ProviderDHMSTwoPartsExactly,
            nameof(IZelkorTimeSpanProvider.ProviderZeroDecimalsMax3Parts) => IZelkorTimeSpanProvider.ProviderZeroDecimalsMax3Parts,
            _ => new CZelkorTimeSpawnProviderDefault(2, 1),
        };

        Assert.Equal(expected, Time(seconds, format));
    }

    /// <summary>
    /// A label follows its number directly, so the changed ones bring their own leading space,
    /// while the untouched seconds keep their s. Five whole hours leave nothing for minutes and
    /// seconds, hence 0:00 from the M:S provider.
    /// </summary>
    [Fact]
    public void A_unit_the_provider_leaves_out_does_not_count_toward_the_maximum_and_labels_can_be_changed()
    {
        var czech = new CZelkorTimeSpawnProviderDefault(3, 1);
        czech.SetLabel(EZelkorTimeSpanNumberType.Hours, " hod");
        czech.SetLabel(EZelkorTimeSpanNumberType.Minutes, " min");

        Assert.Equal("1 hod 5 min 3s", Time(3903, czech));
        Assert.Equal("0:00", Time(5 * 3600, IZelkorTimeSpanProvider.ProviderMSTwoDecimals));
        Assert.Equal(string.Empty, new CZelkorTimeSpanProviderMS(2).GetLabel(EZelkorTimeSpanNumberType.Seconds));
        Assert.Equal("s", new CZelkorTimeSpanProviderAlwaysTwoParts(2).GetLabel(EZelkorTimeSpanNumberType.Seconds));
    }

    private static string Time(long seconds, IZelkorTimeSpanProvider provider) => SZelkorTimeSpan.GetTime(seconds, provider);
}
