/*
 * Writes hours and minutes plainly and seconds in two digits. The empty text for days makes
 * SZelkorTimeSpan pass over them without using up a part: 90,300 seconds, a day, an hour and five
 * minutes, reads "1:5" with a maximum of two.
 */
namespace ZelkorEngine;

/// <summary>Hours, minutes and two-digit seconds joined by ":" ("1:5", "2:05"); days are left out.</summary>
public sealed class CZelkorTimeSpanProviderHMS : CZelkorTimeSpanProviderBase
{
    public CZelkorTimeSpanProviderHMS(int minDisplayParts, int maxDisplayParts)
    {
        MinDisplayParts = minDisplayParts;
        MaxDisplayParts = maxDisplayParts;
    }

    /// <inheritdoc />
    public override int MaxDisplayParts { get; }

    /// <inheritdoc />
    public override int MinDisplayParts { get; }

    /// <inheritdoc />
    public override string Separator => ":";

    /// <inheritdoc />
    public override string ConvertNumberToString(int value, EZelkorTimeSpanNumberType type, bool isLastPart) => type switch
    {
        EZelkorTimeSpanNumberType.Seconds => TwoDigits(value),
        EZelkorTimeSpanNumberType.Minutes or EZelkorTimeSpanNumberType.Hours => Plain(value),
        _ => string.Empty,
    };
}
