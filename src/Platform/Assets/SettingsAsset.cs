using Selk.Platform.Objects;

namespace Selk.Platform.Assets;

/// <summary>A plain data asset (settings, configuration) loaded by path and copied with Instantiate.</summary>
public abstract class SettingsAsset : EngineObject
{
    private bool _destroyed;

    /// <inheritdoc />
    public override bool IsDestroyed => _destroyed;

    internal override void RequestDestroy() => _destroyed = true;
}
