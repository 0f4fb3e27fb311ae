namespace ZelkorEngine;

/// <summary>Minutes and two-digit seconds joined by ":" ("2:05"); hours and days are left out.</summary>
public sealed class CZelkorTimeSpanProviderMS : CZelkorTimeSpanProviderBase
{
    public CZelkorTimeSpanProviderMS(int minDisplayParts) => MinDisplayParts = minDisplayParts;

    /// <inheritdoc />
    public override int MaxDisplayParts => 2;

    /// <inheritdoc />
    public override int MinDisplayParts { get; }

    /// <inheritdoc />
    public override string Separator => ":";

    /// <inheritdoc />
    public override string ConvertNumberToString(int value, EZelkorTimeSpanNumberType type, bool isLastPart) => type switch
    {
        EZelkorTimeSpanNumberType.Seconds => TwoDigits(value),
        EZelkorTimeSpanNumberType.Minutes => Plain(value),
        _ => string.Empty,
    };
}
