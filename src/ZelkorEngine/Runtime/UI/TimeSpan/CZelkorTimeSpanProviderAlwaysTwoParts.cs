namespace ZelkorEngine;

/// <summary>Two labelled parts joined by a blank, the last one shown in two digits ("1h 05m", "0m 05s").</summary>
public sealed class CZelkorTimeSpanProviderAlwaysTwoParts : CZelkorTimeSpanProviderBase
{
    public CZelkorTimeSpanProviderAlwaysTwoParts(int minDisplayParts)
    {
        MinDisplayParts = minDisplayParts;
        SetUnitLetters();
    }

    /// <inheritdoc />
    public override int MaxDisplayParts => 2;

    /// <inheritdoc />
    public override int MinDisplayParts { get; }

    /// <inheritdoc />
    public override string Separator => " ";

    /// <inheritdoc />
    public override string ConvertNumberToString(int value, EZelkorTimeSpanNumberType type, bool isLastPart) =>
        (isLastPart ? TwoDigits(value) : Plain(value)) + GetLabel(type);
}
