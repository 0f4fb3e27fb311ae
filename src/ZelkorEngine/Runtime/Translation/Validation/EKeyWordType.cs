namespace ZelkorEngine;

/// <summary>The markers a translated text must keep as its base text has them.</summary>
public enum EKeyWordType
{
    /// <summary>No keyword.</summary>
    None = 0,

    /// <summary>The "&lt;new&gt;" marker.</summary>
    IsNew = 1,

    /// <summary>The leading "&lt;key&gt;" marker.</summary>
    IsKey = 2,

    /// <summary>A colour tag with six hexadecimal digits and its closing tag.</summary>
    Color = 3,

    /// <summary>A single-digit placeholder "{0}" to "{9}".</summary>
    LocalizationParameter = 4,
}
