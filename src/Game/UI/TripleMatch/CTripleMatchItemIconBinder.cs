using Application.BaseConfigs;
using Selk.Platform.UI;
using ServerData.Items;
using ZelkorEngine;

namespace UI.TripleMatch;

/// <summary>Shows a bound triple-match item's sprite, loaded at once from the persistent bundle cache.</summary>
public sealed class CTripleMatchItemIconBinder : CBaseBinder<ETripleMatchItem>
{
    /// <summary>The image shown.</summary>
    public CUiComponentImage? _image;

    private CResourceConfigs? _resourceConfigs;
    private IBundleManager? _bundleManager;

    /// <summary>Hands over the item configurations and the bundle manager.</summary>
    public void Init(CResourceConfigs resourceConfigs, IBundleManager bundleManager)
    {
        _resourceConfigs = resourceConfigs;
        _bundleManager = bundleManager;
    }

    /// <inheritdoc />
    public override void SetValue(ETripleMatchItem value)
    {
        _value = value;
        if (_image is null || _resourceConfigs is null || _bundleManager is null)
            return;
        var config = _resourceConfigs.TripleMatchItems.GetConfig(value);
        // An item without a sprite keeps the image's look rather than failing the goal row.
        if (config is null || string.IsNullOrEmpty(config._sprite.AssetPath))
            return;
        _image.SetSprite(_bundleManager.LoadItem<Sprite>(config._sprite, EBundleCacheType.Persistent));
    }
}
