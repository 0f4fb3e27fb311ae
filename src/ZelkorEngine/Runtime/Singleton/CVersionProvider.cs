namespace ZelkorEngine;

/// <summary>The version from the version settings asset.</summary>
public sealed class CVersionProvider : IApplicationVersionProvider
{
    /// <inheritdoc />
    public string GetVersion() => (CConfigVersion.Instance ?? throw new InvalidOperationException(
        "no version settings at Configs/VersionConfig; register the CConfigVersion asset in the resources")).Version;
}
