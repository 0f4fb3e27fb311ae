namespace Selk.Platform.Text;

/// <summary>One laid-out line.</summary>
public struct LineInfo
{
    /// <summary>Characters on the line (spaces and the break included).</summary>
    public int CharacterCount;

    /// <summary>Visible characters on the line.</summary>
    public int VisibleCharacterCount;

    /// <summary>Index of its first character.</summary>
    public int FirstCharacterIndex;

    /// <summary>Index of its last character.</summary>
    public int LastCharacterIndex;

    /// <summary>Words on the line.</summary>
    public int WordCount;

    /// <summary>Height from its ascender to its descender.</summary>
    public float LineHeight;

    /// <summary>Its top, in text-rect space.</summary>
    public float Ascender;

    /// <summary>Its bottom.</summary>
    public float Descender;

    /// <summary>Its baseline.</summary>
    public float Baseline;

    /// <summary>Width of its characters, trailing spaces left out.</summary>
    public float Width;
}
