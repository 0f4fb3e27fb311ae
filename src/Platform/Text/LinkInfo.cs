namespace Selk.Platform.Text;

/// <summary>A run of characters inside a link tag.</summary>
public struct LinkInfo
{
    /// <summary>The link's id, as written in the tag.</summary>
    public string Id;

    /// <summary>Index of its first character.</summary>
    public int FirstCharacterIndex;

    /// <summary>Number of its characters.</summary>
    public int CharacterCount;
}
