/*
 * Holds the one set of keywords, values and textures behind Shader's static methods, each call
 * taking the same lock for a single operation, so two calls in a row may see another thread's
 * change between them.
 */
using System.Numerics;

namespace Selk.Platform.Rendering;

/// <summary>Global keywords and values; locked, so worlds on other threads (tests) may share them safely.</summary>
internal sealed class ShaderGlobals
{
    private readonly Lock _lock = new();
    private readonly HashSet<string> _keywords = new(StringComparer.Ordinal);
    private readonly Dictionary<int, Vector4> _values = [];
    private readonly Dictionary<int, Texture?> _textures = [];

    public void SetKeyword(string keyword, bool on)
    {
        ArgumentException.ThrowIfNullOrEmpty(keyword);
        lock (_lock)
        {
            // Repeating a state changes nothing: Add or Remove then returns false, and the result
            // is discarded.
            _ = on ? _keywords.Add(keyword) : _keywords.Remove(keyword);
        }
    }

    public bool IsKeywordEnabled(string keyword)
    {
        lock (_lock)
        {
            return _keywords.Contains(keyword);
        }
    }

    public void SetValue(int id, Vector4 value)
    {
        lock (_lock)
        {
            _values[id] = value;
        }
    }

    public bool TryGetValue(int id, out Vector4 value)
    {
        lock (_lock)
        {
            return _values.TryGetValue(id, out value);
        }
    }

    public void SetTexture(int id, Texture? texture)
    {
        lock (_lock)
        {
            // A null is stored as an entry, yet GetTexture returns the same null for an id never
            // set.
            _textures[id] = texture;
        }
    }

    public Texture? GetTexture(int id)
    {
        lock (_lock)
        {
            return _textures.GetValueOrDefault(id);
        }
    }
}
