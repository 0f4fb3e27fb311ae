namespace ZelkorEngine;

/// <summary>An extra gap in a column, below the item of <see cref="Index"/> (−1: above every item).</summary>
public sealed record ExtraSpacingAfterIndex(int Index, float Spacing);
