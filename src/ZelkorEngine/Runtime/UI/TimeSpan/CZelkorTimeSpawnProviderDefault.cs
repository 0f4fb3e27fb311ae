namespace ZelkorEngine;

/// <summary>The default duration format: each part is its value and unit letter ("5m"), parts joined by a blank.</summary>
public sealed class CZelkorTimeSpawnProviderDefault : CZelkorTimeSpanProviderBase
{
    public CZelkorTimeSpawnProviderDefault(int maxDisplayParts, int minDisplayParts)
    {
        MaxDisplayParts = maxDisplayParts;
        MinDisplayParts = minDisplayParts;
        SetUnitLetters();
    }

    /// <inheritdoc />
    public override int MaxDisplayParts { get; }

    /// <inheritdoc />
    public override int MinDisplayParts { get; }

    /// <inheritdoc />
    public override string Separator => " ";

    /// <inheritdoc />
    public override string ConvertNumberToString(int value, EZelkorTimeSpanNumberType type, bool isLastPart) => Plain(value) + GetLabel(type);
}
