namespace ZelkorEngine;

/// <summary>How often a base line holds a keyword; a translation must hold it as often.</summary>
public readonly record struct SLineData(EKeyWordType MustHaveKeyword, int MinOccurrences, int MaxOccurrences)
{
    /// <summary>True when the translation may hold fewer than the most.</summary>
    public bool CanHaveLessThanMax => MinOccurrences != MaxOccurrences;

    /// <inheritdoc />
    public override string ToString() => MustHaveKeyword.ToString();
}
