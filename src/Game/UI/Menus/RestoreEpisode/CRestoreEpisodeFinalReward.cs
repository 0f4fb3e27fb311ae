using Application.BaseConfigs;
using Application.User;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using ServerData.Configs.Episodes;
using ServerData.Offers.Visuals;
using ServerData.ValueEntities;
using UI.Rewards;
using ZelkorEngine;

namespace UI.Menus.RestoreEpisode;

/// <summary>The crate of the episode's final reward at the end of the progress bar; a tap shows what is inside.</summary>
public sealed class CRestoreEpisodeFinalReward : Behaviour, IConstructable, IInitializable
{
    /// <summary>The message of a final reward whose look is not a crate.</summary>
    public const string NotACrateMessage = "Final reward for car is not a crate";

    /// <summary>The contents bubble's offset from the crate.</summary>
    public const float CrateInfoOffset = 20f;

    private CUserProvider? _userProvider;
    private CEpisodeConfigs? _episodeConfigs;
    private IEventBus? _eventBus;
    private CResourceConfigs? _resourceConfigs;
    private IBundleManager? _bundleManager;
    private CUiComponentImage? _icon;
    private CUiButton? _button;
    private IValueEntity[] _rewards = [];

    /// <summary>The final offer's rewards.</summary>
    public IReadOnlyList<IValueEntity> Rewards => _rewards;

    /// <summary>The crate's picture, on its own object.</summary>
    public CUiComponentImage? Icon => _icon;

    /// <summary>Receives its services.</summary>
    [Inject]
    public void Inject(CUserProvider userProvider, CEpisodeConfigs episodeConfigs, IEventBus eventBus, CResourceConfigs resourceConfigs, IBundleManager bundleManager)
    {
        _userProvider = userProvider;
        _episodeConfigs = episodeConfigs;
        _eventBus = eventBus;
        _resourceConfigs = resourceConfigs;
        _bundleManager = bundleManager;
    }

    /// <summary>Finds the picture on its object and the button among its children.</summary>
    public void Construct()
    {
        _icon = GetComponent<CUiComponentImage>();
        _button = GameObject.GetComponentInChildren<CUiButton>(includeInactive: true);
    }

    /// <inheritdoc />
    public void Initialize() => _button?.SetAction(OnClick);

    /// <summary>Takes the rewards and the crate of the episode's final offer.</summary>
    public void Set(CEpisode episode)
    {
        ArgumentNullException.ThrowIfNull(episode);
        var user = _userProvider?.User ?? throw new InvalidOperationException("The final reward needs a player");
        var configs = _episodeConfigs ?? throw new InvalidOperationException("The final reward has not been injected");
        var offer = user.Offers.GetOffer(configs.GetEpisodeConfig(episode.Id).FinalRewardOfferId);
        _rewards = offer.Rewards;
        SetVisual(offer.Visual);
    }

    /// <summary>Shows the crate's sprite; any other look is an error.</summary>
    public void SetVisual(IOfferVisual? visual)
    {
        if (visual is not CCrateOfferVisual crate)
            throw new InvalidOperationException(NotACrateMessage);
        var config = _resourceConfigs?.Crates.GetConfig(crate.VisualId)
            ?? throw new InvalidOperationException($"Crate {crate.VisualId} has no asset config");
        var sprite = (_bundleManager ?? throw new InvalidOperationException("The final reward has not been injected"))
            .LoadItem<Sprite>(config.Sprite, EBundleCacheType.Persistent);
        _icon?.SetSprite(sprite);
    }

    private void OnClick() => _eventBus?.Send(new CShowCrateInfoSignal(Transform.Position, _rewards, false, CrateInfoOffset));
}
