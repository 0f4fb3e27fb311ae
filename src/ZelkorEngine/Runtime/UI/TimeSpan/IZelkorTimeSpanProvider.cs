namespace ZelkorEngine;

/// <summary>How a duration is written: how many parts, their separator and the text of one part; also the game's ready-made formats.</summary>
public interface IZelkorTimeSpanProvider
{
    /// <summary>Minutes and two-digit seconds, "2:05"; hours and days are not shown.</summary>
    static readonly IZelkorTimeSpanProvider ProviderMSTwoDecimals = new CZelkorTimeSpanProviderMS(2);

    /// <summary>Up to two of hours, minutes and seconds, with no padding, "45".</summary>
    static readonly IZelkorTimeSpanProvider ProviderHMSZeroDecimal = new CZelkorTimeSpanProviderHMS(0, 2);

    /// <summary>Up to two of hours, minutes and seconds, at least one.</summary>
    static readonly IZelkorTimeSpanProvider ProviderHMSOneDecimal = new CZelkorTimeSpanProviderHMS(1, 2);

    /// <summary>Two of hours, minutes and seconds, "2:05".</summary>
    static readonly IZelkorTimeSpanProvider ProviderHMSTwoDecimals = new CZelkorTimeSpanProviderHMS(2, 2);

    /// <summary>Two or three two-digit parts, "01:05:03".</summary>
    static readonly IZelkorTimeSpanProvider ProviderDHMSTwoDecimals = new CZelkorTimeSpanProviderDHMS(2, 3);

    /// <summary>Exactly two two-digit parts, "01:05".</summary>
    static readonly IZelkorTimeSpanProvider ProviderDHMSTwoPartsExactly = new CZelkorTimeSpanProviderDHMS(2, 2);

    /// <summary>Two labelled parts, "1h 5m".</summary>
    static readonly IZelkorTimeSpanProvider ProviderDefaultTwoParts = new CZelkorTimeSpawnProviderDefault(2, 2);

    /// <summary>Two labelled parts, the last in two digits, "1h 05m": the format of nearly every timer.</summary>
    static readonly IZelkorTimeSpanProvider ProviderAlwaysTwoParts = new CZelkorTimeSpanProviderAlwaysTwoParts(2);

    /// <summary>Up to three labelled parts, "1h 5m 3s".</summary>
    static readonly IZelkorTimeSpanProvider ProviderZeroDecimalsMax3Parts = new CZelkorTimeSpanProviderDHMSWithLabel(0);

    /// <summary>No part is written once this many are there.</summary>
    int MaxDisplayParts { get; }

    /// <summary>Larger units written as zero are put in front until this many parts are there.</summary>
    int MinDisplayParts { get; }

    /// <summary>Put between two parts.</summary>
    string Separator { get; }

    /// <summary>The text of one part; an empty text leaves the unit out.</summary>
    string ConvertNumberToString(int value, EZelkorTimeSpanNumberType type, bool isLastPart);
}
