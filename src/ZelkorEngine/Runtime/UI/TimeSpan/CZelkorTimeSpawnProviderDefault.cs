using System.Globalization;

namespace ZelkorEngine;

/// <summary>The default duration format: each part is its value and unit letter ("5m"), parts joined by a blank.</summary>
public sealed class CZelkorTimeSpawnProviderDefault : IZelkorTimeSpanProvider
{
    public CZelkorTimeSpawnProviderDefault(int maxDisplayParts, int minDisplayParts)
    {
        MaxDisplayParts = maxDisplayParts;
        MinDisplayParts = minDisplayParts;
    }

    public int MaxDisplayParts { get; }

    public int MinDisplayParts { get; }

    public string Separator => " ";

    public string ConvertNumberToString(int value, EZelkorTimeSpanNumberType type, bool isLastPart) =>
        value.ToString(CultureInfo.InvariantCulture) + type switch
        {
            EZelkorTimeSpanNumberType.Days => "d",
            EZelkorTimeSpanNumberType.Hours => "h",
            EZelkorTimeSpanNumberType.Minutes => "m",
            EZelkorTimeSpanNumberType.Seconds => "s",
            _ => string.Empty,
        };
}
