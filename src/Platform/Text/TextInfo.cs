namespace Selk.Platform.Text;

/// <summary>The result of a layout: characters, lines (with spare empty slots past the last), links and the mesh.</summary>
public sealed class TextInfo
{
    /// <summary>Characters laid out (tags removed).</summary>
    public int CharacterCount;

    /// <summary>Of them, the visible ones.</summary>
    public int VisibleCharacterCount;

    /// <summary>Words.</summary>
    public int WordCount;

    /// <summary>Lines.</summary>
    public int LineCount;

    /// <summary>Links.</summary>
    public int LinkCount;

    /// <summary>The characters; slots past <see cref="CharacterCount"/> are stale.</summary>
    public CharacterInfo[] CharacterInfo = new CharacterInfo[32];

    /// <summary>The lines; there are always more slots than lines and the spare ones are empty.</summary>
    public LineInfo[] LineInfo = new LineInfo[4];

    /// <summary>The links.</summary>
    public LinkInfo[] LinkInfo = new LinkInfo[2];

    /// <summary>One mesh per material (one here).</summary>
    public MeshInfo[] MeshInfo = [new()];
}
