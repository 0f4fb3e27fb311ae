namespace Selk.Platform.Bundles;

/// <summary>What an asset of a bundle is.</summary>
public enum BundleAssetKind
{
    /// <summary>A template built by an allowlisted builder from its arguments.</summary>
    Template = 0,

    /// <summary>A PNG texture, with its sprites as sub-assets.</summary>
    Texture = 1,

    /// <summary>A WAV sound.</summary>
    AudioClip = 2,

    /// <summary>A text or binary file.</summary>
    Text = 3,

    /// <summary>A mesh: vertices, normals, texture coordinates, colours and triangles.</summary>
    Mesh = 4,

    /// <summary>A material: a shader name, properties and keywords.</summary>
    Material = 5,

    /// <summary>A settings record of a registered type.</summary>
    Data = 6,
}
