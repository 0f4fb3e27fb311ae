using System.Text;

namespace Selk.Platform.Input;

/// <summary>The characters typed in one frame, kept in a reused buffer.</summary>
public sealed class CharacterBuffer
{
    private char[] _chars = new char[32];

    /// <summary>The characters held.</summary>
    public ReadOnlySpan<char> Characters => _chars.AsSpan(0, Length);

    /// <summary>How many UTF-16 units are held.</summary>
    public int Length { get; private set; }

    /// <summary>Forgets the characters.</summary>
    public void Clear() => Length = 0;

    /// <summary>Adds a Unicode code point, as two units when it lies outside the basic plane; invalid points are dropped.</summary>
    public void Append(int codePoint)
    {
        if (!Rune.TryCreate(codePoint, out var rune))
        {
            return;
        }

        Reserve(2);
        Length += rune.EncodeToUtf16(_chars.AsSpan(Length));
    }

    /// <summary>Adds text.</summary>
    public void Append(ReadOnlySpan<char> text)
    {
        Reserve(text.Length);
        text.CopyTo(_chars.AsSpan(Length));
        Length += text.Length;
    }

    private void Reserve(int extra)
    {
        if (Length + extra > _chars.Length)
        {
            Array.Resize(ref _chars, Math.Max(_chars.Length * 2, Length + extra));
        }
    }
}
