namespace ZelkorEngine;

/// <summary>Up to three labelled parts joined by a blank ("1h 5m 3s", "45s").</summary>
public sealed class CZelkorTimeSpanProviderDHMSWithLabel : CZelkorTimeSpanProviderBase
{
    public CZelkorTimeSpanProviderDHMSWithLabel(int minDisplayParts)
    {
        MinDisplayParts = minDisplayParts;
        SetUnitLetters();
    }

    /// <inheritdoc />
    public override int MaxDisplayParts => 3;

    /// <inheritdoc />
    public override int MinDisplayParts { get; }

    /// <inheritdoc />
    public override string Separator => " ";

    /// <inheritdoc />
    public override string ConvertNumberToString(int value, EZelkorTimeSpanNumberType type, bool isLastPart) => Plain(value) + GetLabel(type);
}
