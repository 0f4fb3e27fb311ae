using System.Text;
using Selk.Platform.Objects;

namespace Selk.Platform.Assets;

/// <summary>A text or binary file among the resources.</summary>
public sealed class TextAsset : EngineObject
{
    private readonly byte[] _bytes;
    private string? _text;

    /// <summary>Creates a text asset from raw bytes.</summary>
    public TextAsset(string name, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        Name = name;
        _bytes = bytes;
    }

    /// <summary>Creates a text asset from text.</summary>
    public TextAsset(string name, string text)
        : this(name, Encoding.UTF8.GetBytes(text))
    {
        _text = text;
    }

    /// <summary>The content as UTF-8 text, without a byte-order mark.</summary>
    public string Text => _text ??= new UTF8Encoding(false).GetString(_bytes.AsSpan(HasBom(_bytes) ? 3 : 0));

    /// <summary>The raw content; a copy, so the asset cannot be changed through it.</summary>
    public byte[] Bytes => (byte[])_bytes.Clone();

    /// <inheritdoc />
    public override bool IsDestroyed => false;

    internal override void RequestDestroy()
    {
    }

    private static bool HasBom(byte[] bytes) => bytes.Length >= 3 && bytes[0] == 0xEF && bytes[1] == 0xBB && bytes[2] == 0xBF;
}
