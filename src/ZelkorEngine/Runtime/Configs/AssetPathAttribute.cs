namespace ZelkorEngine;

/// <summary>Where a settings asset lies in the resources: a folder and a file name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AssetPathAttribute : Attribute
{
    /// <summary>Creates the attribute.</summary>
    public AssetPathAttribute(string path, string fileName)
    {
        Path = path;
        FileName = fileName;
    }

    /// <summary>The folder below the resources root.</summary>
    public string Path { get; }

    /// <summary>The asset's name.</summary>
    public string FileName { get; }
}
