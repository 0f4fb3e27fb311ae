using System.Numerics;
using Selk.Platform.Maths;

namespace Selk.Platform.Bundles;

/// <summary>A material as stored: its shader's name, named floats, colours, vectors, textures (asset paths of the same bundle) and keywords.</summary>
public sealed record MaterialDefinition(string Shader)
{
    /// <summary>Float properties by name.</summary>
    public IReadOnlyDictionary<string, float> Floats { get; init; } = new Dictionary<string, float>();

    /// <summary>Colour properties by name.</summary>
    public IReadOnlyDictionary<string, Color> Colors { get; init; } = new Dictionary<string, Color>();

    /// <summary>Vector properties by name.</summary>
    public IReadOnlyDictionary<string, Vector4> Vectors { get; init; } = new Dictionary<string, Vector4>();

    /// <summary>Texture properties by name: the path of a texture asset in the same bundle.</summary>
    public IReadOnlyDictionary<string, string> Textures { get; init; } = new Dictionary<string, string>();

    /// <summary>Enabled shader keywords.</summary>
    public IReadOnlyList<string> Keywords { get; init; } = [];
}
