using Application.BaseConfigs;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ServerData.Configs.Drops;
using ServerData.Offers.Visuals;
using ServerData.ValueEntities;
using ZelkorEngine;

namespace UI.Entity;

/// <summary>The icon of an entity, loaded synchronously from the persistent bundle cache through the entity's resource configuration.</summary>
public sealed class CUiEntityVisual : Behaviour, IConstructable
{
    private CUiComponentImage? _image;
    private CResourceConfigs _resourceConfigs = null!;
    private IBundleManager _bundleManager = null!;
    private CUserProvider _userProvider = null!;

    /// <summary>The icon's image.</summary>
    public CUiComponentImage? Icon => _image;

    /// <summary>Receives the resource configurations, the bundle manager and the user.</summary>
    [Inject]
    public void Inject(CResourceConfigs resourceConfigs, IBundleManager bundleManager, CUserProvider userProvider)
    {
        _resourceConfigs = resourceConfigs;
        _bundleManager = bundleManager;
        _userProvider = userProvider;
    }

    /// <summary>Finds the image wrapper on its object.</summary>
    public void Construct() => _image = GetComponent<CUiComponentImage>();

    /// <summary>Shows the icon of <paramref name="id"/>; None and Free show nothing.</summary>
    public void Set(EValueEntity id)
    {
        switch (id)
        {
            case EValueEntity.None or EValueEntity.Free:
                _image?.SetAlpha(0f);
                return;
            case EValueEntity.InfinityEventToken:
                var eventId = _userProvider.User?.InfinityEvent.EventId ?? EInfinityEventId.None;
                if (eventId == EInfinityEventId.None)
                    return;
                var config = _resourceConfigs.InfinityEvents.GetConfig(eventId) ?? throw new CZelkorException($"No static config found for event {eventId}");
                Show(config.ItemIcon);
                return;
            default:
                var entity = _resourceConfigs.Entities.GetConfig(id) ?? throw new CZelkorException($"No static config found for entity {id}");
                Show(entity.Icon);
                return;
        }
    }

    /// <summary>Shows a crate's sprite; any other offer visual is refused.</summary>
    public void Set(IOfferVisual offerVisual)
    {
        if (offerVisual is not CCrateOfferVisual crate)
            throw new CZelkorException("offerVisual is not a crate");

        var config = _resourceConfigs.Crates.GetConfig(crate.VisualId) ?? throw new CZelkorException($"No static config found for crate {crate.VisualId}");
        Show(config.Sprite);
    }

    /// <summary>Shows an avatar.</summary>
    public void Set(EAvatarIcon avatar) =>
        Show((_resourceConfigs.Avatars.GetConfig(avatar) ?? throw new CZelkorException($"No static config found for avatar {avatar}")).Sprite);

    /// <summary>Shows a frame.</summary>
    public void Set(EFrameIcon frame) =>
        Show((_resourceConfigs.Frames.GetConfig(frame) ?? throw new CZelkorException($"No static config found for frame {frame}")).Sprite);

    private void Show(IBundleLink link)
    {
        if (_image is null)
            return;

        _image.SetSprite(_bundleManager.LoadItem<Sprite>(link, EBundleCacheType.Persistent));
        _image.SetAlpha(1f);
    }
}
