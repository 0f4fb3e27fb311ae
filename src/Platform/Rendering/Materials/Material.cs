using System.Numerics;
using Selk.Platform.Maths;
using Selk.Platform.Objects;

namespace Selk.Platform.Rendering;

/// <summary>
/// A shader with values: floats, colours, vectors and textures by property name or id, and keywords. Reading
/// a property gives this material's value, else the global one, else the shader's default, else zero.
/// </summary>
public sealed class Material : EngineObject
{
    private readonly Dictionary<int, Vector4> _values = [];
    private readonly Dictionary<int, Texture?> _textures = [];
    private readonly HashSet<string> _keywords = new(StringComparer.Ordinal);
    private Shader _shader;
    private int _renderQueue = -1;
    private bool _destroyed;

    /// <summary>A material of <paramref name="shader"/> with every property at its default.</summary>
    public Material(Shader shader)
    {
        ArgumentNullException.ThrowIfNull(shader);
        _shader = shader;
        Name = shader.Name;
    }

    /// <summary>A copy of <paramref name="source"/>: the same shader, name, values, keywords and queue.</summary>
    public Material(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        _shader = source._shader;
        Name = source.Name;
        CopyPropertiesFromMaterial(source);
    }

    /// <summary>The shader; changing it keeps the values.</summary>
    public Shader Shader
    {
        get => _shader;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _shader = value;
        }
    }

    /// <summary>The surface colour ("_BaseColor").</summary>
    public Color Color
    {
        get => GetColor(ShaderIds.BaseColor);
        set => SetColor(ShaderIds.BaseColor, value);
    }

    /// <summary>The surface texture ("_BaseMap").</summary>
    public Texture? MainTexture
    {
        get => GetTexture(ShaderIds.BaseMap) ?? GetTexture(ShaderIds.MainTex);
        set => SetTexture(ShaderIds.BaseMap, value);
    }

    /// <summary>The draw queue: the shader's unless set; from <see cref="Rendering.RenderQueue.Transparent"/> on, blended and sorted back to front.</summary>
    public int RenderQueue
    {
        get => _renderQueue >= 0 ? _renderQueue : _shader.RenderQueue;
        set
        {
            _renderQueue = value;
        }
    }

    /// <summary>How many passes the shader offers.</summary>
    public int PassCount => _shader.PassCount;

    /// <summary>The enabled keywords; setting replaces them all.</summary>
    public string[] ShaderKeywords
    {
        get => [.. _keywords];
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _keywords.Clear();
            foreach (var keyword in value)
            {
                _keywords.Add(keyword);
            }
        }
    }

    /// <inheritdoc />
    public override bool IsDestroyed => _destroyed;

    /// <summary>Turns a keyword on for this material.</summary>
    public void EnableKeyword(string keyword)
    {
        ArgumentException.ThrowIfNullOrEmpty(keyword);
        _keywords.Add(keyword);
    }

    /// <summary>Turns a keyword off for this material.</summary>
    public void DisableKeyword(string keyword)
    {
        ArgumentException.ThrowIfNullOrEmpty(keyword);
        _keywords.Remove(keyword);
    }

    /// <summary>True while the keyword is on for this material (global keywords are asked of <see cref="Rendering.Shader"/>).</summary>
    public bool IsKeywordEnabled(string keyword) => _keywords.Contains(keyword);

    /// <summary>True when the keyword is on here or globally: what drawing uses.</summary>
    public bool IsKeywordActive(string keyword) => _keywords.Contains(keyword) || Shader.IsKeywordEnabled(keyword);

    /// <summary>True when the property was set on this material or the shader gives it a default.</summary>
    public bool HasProperty(int id) => _values.ContainsKey(id) || _textures.ContainsKey(id) || ShaderDefaults.TryGet(id, out _);

    /// <summary>True when the property was set on this material or the shader gives it a default.</summary>
    public bool HasProperty(string name) => HasProperty(Shader.PropertyToID(name));

    /// <summary>Sets a float.</summary>
    public void SetFloat(int id, float value) => SetValue(id, new Vector4(value, 0f, 0f, 0f));

    /// <summary>Sets a float by name.</summary>
    public void SetFloat(string name, float value) => SetFloat(Shader.PropertyToID(name), value);

    /// <summary>A float.</summary>
    public float GetFloat(int id) => GetValue(id).X;

    /// <summary>A float by name.</summary>
    public float GetFloat(string name) => GetFloat(Shader.PropertyToID(name));

    /// <summary>Sets a whole number (kept as a float, as shaders see it).</summary>
    public void SetInt(int id, int value) => SetFloat(id, value);

    /// <summary>Sets a whole number by name.</summary>
    public void SetInt(string name, int value) => SetFloat(name, value);

    /// <summary>A whole number (the float rounded towards zero).</summary>
    public int GetInt(int id) => (int)GetFloat(id);

    /// <summary>A whole number by name.</summary>
    public int GetInt(string name) => (int)GetFloat(name);

    /// <summary>Sets a colour.</summary>
    public void SetColor(int id, Color value) => SetValue(id, new Vector4(value.R, value.G, value.B, value.A));

    /// <summary>Sets a colour by name.</summary>
    public void SetColor(string name, Color value) => SetColor(Shader.PropertyToID(name), value);

    /// <summary>A colour.</summary>
    public Color GetColor(int id)
    {
        var v = GetValue(id);
        return new Color(v.X, v.Y, v.Z, v.W);
    }

    /// <summary>A colour by name.</summary>
    public Color GetColor(string name) => GetColor(Shader.PropertyToID(name));

    /// <summary>Sets a vector.</summary>
    public void SetVector(int id, Vector4 value) => SetValue(id, value);

    /// <summary>Sets a vector by name.</summary>
    public void SetVector(string name, Vector4 value) => SetValue(Shader.PropertyToID(name), value);

    /// <summary>A vector.</summary>
    public Vector4 GetVector(int id) => GetValue(id);

    /// <summary>A vector by name.</summary>
    public Vector4 GetVector(string name) => GetValue(Shader.PropertyToID(name));

    /// <summary>Sets a texture; null clears it.</summary>
    public void SetTexture(int id, Texture? value)
    {
        _textures[id] = value;
    }

    /// <summary>Sets a texture by name.</summary>
    public void SetTexture(string name, Texture? value) => SetTexture(Shader.PropertyToID(name), value);

    /// <summary>A texture: this material's, else the global one, else null.</summary>
    public Texture? GetTexture(int id) => _textures.TryGetValue(id, out var texture) ? texture : Shader.GetGlobalTexture(id);

    /// <summary>A texture by name.</summary>
    public Texture? GetTexture(string name) => GetTexture(Shader.PropertyToID(name));

    /// <summary>True when the value was set on this material itself.</summary>
    public bool HasOwnValue(int id) => _values.ContainsKey(id) || _textures.ContainsKey(id);

    /// <summary>Takes every value, keyword and the queue of <paramref name="source"/>, keeping this material's shader.</summary>
    public void CopyPropertiesFromMaterial(Material source)
    {
        ArgumentNullException.ThrowIfNull(source);
        _values.Clear();
        _textures.Clear();
        _keywords.Clear();
        foreach (var (id, value) in source._values)
        {
            _values[id] = value;
        }

        foreach (var (id, texture) in source._textures)
        {
            _textures[id] = texture;
        }

        _keywords.UnionWith(source._keywords);
        _renderQueue = source._renderQueue;
    }

    internal override void RequestDestroy() => _destroyed = true;

    private void SetValue(int id, Vector4 value)
    {
        _values[id] = value;
    }

    private Vector4 GetValue(int id)
    {
        if (_values.TryGetValue(id, out var value) || Shader.Globals.TryGetValue(id, out value) || ShaderDefaults.TryGet(id, out value))
        {
            return value;
        }

        return Vector4.Zero;
    }
}
