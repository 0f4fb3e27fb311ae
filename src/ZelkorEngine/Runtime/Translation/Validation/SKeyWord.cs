namespace ZelkorEngine;

/// <summary>A keyword of a column: its kind, its pattern, and whether it must open the column.</summary>
public readonly record struct SKeyWord(EKeyWordType Type, string RegEx, bool ShouldBeFirst);
