namespace ZelkorEngine;

/// <summary>The columns of a language file line, in column order.</summary>
public enum EColumnType
{
    /// <summary>No column.</summary>
    None = 0,

    /// <summary>The key.</summary>
    IdColumn = 1,

    /// <summary>The comment for translators.</summary>
    UsefulInformation = 2,

    /// <summary>The longest text allowed.</summary>
    MaxCharacters = 3,

    /// <summary>The text.</summary>
    ActualText = 4,
}
