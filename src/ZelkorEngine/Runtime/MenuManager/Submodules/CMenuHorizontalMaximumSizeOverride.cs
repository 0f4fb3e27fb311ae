using Selk.Platform.Assets;

namespace ZelkorEngine;

/// <summary>A data asset that overrides the width cap of one menu.</summary>
public class CMenuHorizontalMaximumSizeOverride : SettingsAsset, IMenuHorizontalMaximumSizeProvider
{
    private float _maximumSize = 1900f;
    private float _borderOffset = -40f;

    /// <inheritdoc />
    public float MaximumSize { get => _maximumSize; set => _maximumSize = value; }

    /// <inheritdoc />
    public float BorderOffset { get => _borderOffset; set => _borderOffset = value; }
}
