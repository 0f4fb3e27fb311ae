namespace ZelkorEngine;

/// <summary>A base line: its key (with its quotes) and the keywords each column holds.</summary>
public readonly record struct SLocalizationLine(string LocalizationKey, Dictionary<EColumnType, SLineData[]> MustHaveKeyWordsByColumn)
{
    /// <inheritdoc />
    public override string ToString() => LocalizationKey;
}
