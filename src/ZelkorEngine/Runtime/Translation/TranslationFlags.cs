namespace ZelkorEngine;

/// <summary>Marks of a table entry; a plain entry carries no bit (0).</summary>
[Flags]
public enum TranslationFlags
{
    /// <summary>The explicit "no mark" value; plain entries are stored as 0, not with this bit.</summary>
    None = 1,

    /// <summary>Not translated yet: lookups skip the entry.</summary>
    IsNew = 2,

    /// <summary>The entry's text is another key of the same table.</summary>
    IsKey = 4,
}
