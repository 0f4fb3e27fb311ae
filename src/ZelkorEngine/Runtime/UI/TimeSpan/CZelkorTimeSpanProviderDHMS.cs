/*
 * Writes each part in two digits whatever its unit or place, so no unit is skipped for an empty
 * text. With a maximum of three parts SZelkorTimeSpan turns 3,903 seconds into "01:05:03", with
 * two into "01:05".
 */
namespace ZelkorEngine;

/// <summary>Every unit in two digits joined by ":" ("01:05:03").</summary>
public sealed class CZelkorTimeSpanProviderDHMS : CZelkorTimeSpanProviderBase
{
    public CZelkorTimeSpanProviderDHMS(int minDisplayParts, int maxDisplayParts)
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
    public override string ConvertNumberToString(int value, EZelkorTimeSpanNumberType type, bool isLastPart) => TwoDigits(value);
}
