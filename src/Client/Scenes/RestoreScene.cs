using Application.BaseConfigs;
using Application.GameModeData;
using Application.User;
using Infrastructure.Installers;
using Infrastructure.Shop;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using ServerData;
using ServerData.Configs.Entities;
using ServerData.Configs.General;
using ServerData.Configs.Episodes;
using ServerData.Dto;
using ServerData.Offers.Visuals;
using ServerData.ValueEntities;
using ServiceEngine.Ads;
using UI.Entity;
using UI.Menus;
using UI.Menus.RestoreEpisode;
using ZelkorEngine;
using ZelkorEngine.Logger;
using ZelkorEngine.Testing;

namespace Selk.Client.Scenes;

/// <summary>
/// The restore-episode showcase: a player in the second episode with fourteen of its tasks done but not the one
/// that opens it, the bar last shown at 10 %. The menu opens on the cards of the open tasks (the opening task is
/// free, so the bar stays hidden); the free card is then bought, the stand-in of the renovation mode claims it, and
/// the menu opens again: the bar glides to the episode's progress past its first milestone, which turns claimable,
/// while the bought card, ticked, slides out of the list's head. The mouse works throughout.
/// </summary>
internal sealed class RestoreScene : IClientScene
{
    /// <summary>The frame at which the menu is asked for.</summary>
    internal const int OpenFrame = 10;

    /// <summary>The frame at which the free card is bought.</summary>
    internal const int BuyFrame = 90;

    /// <summary>Scaled seconds into the second opening at which time stands still: the bar mid-glide, the bought card mid-slide.</summary>
    internal const float HoldAt = 0.9f;

    /// <summary>The frame at which time runs again.</summary>
    internal const int ResumeFrame = 400;

    /// <summary>The progress the bar showed last.</summary>
    internal const float StoredProgress = 0.1f;

    /// <summary>The player's stars.</summary>
    internal const int Stars = 5000;

    /// <summary>The backdrop behind the menu.</summary>
    internal static readonly Color SkyColor = new(0.42f, 0.70f, 0.82f);

    /// <summary>The episode's tasks already done, in the order they were done; the opening task is not among them.</summary>
    internal static readonly EEpisodeTaskId[] Done =
    [
        EEpisodeTaskId.Walls, EEpisodeTaskId.ClearRoom, EEpisodeTaskId.RemoveCounter, EEpisodeTaskId.RemoveKitchen, EEpisodeTaskId.KitchenFloor,
        EEpisodeTaskId.Backsplash, EEpisodeTaskId.RemoveCouch, EEpisodeTaskId.RemoveTables, EEpisodeTaskId.Ceiling, EEpisodeTaskId.Floor,
        EEpisodeTaskId.CeilingDecor, EEpisodeTaskId.InspectWindow, EEpisodeTaskId.Windows, EEpisodeTaskId.Shelves,
    ];

    private const string MenuPath = "Menus/RestoreEpisode";

    /// <inheritdoc />
    public Color Background => SkyColor;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var world = context.World;
        SceneUi.Image(SceneUi.Stretched(SceneUi.Canvas("Sky", 0), "Sky"), SkyColor);
        world.Resources.RegisterTemplate(MenuPath, CRestoreEpisodeMenuTemplate.Build);

        var menus = RoutedMenusSetup.Create(0.2f);
        menus.Manager.MenuReferences = [new CMenuManager.CMenuReference { Id = (int)EMenuId.RestoreEpisode, BundleLink = new CBundleLink(1, MenuPath) }];
        var bus = new CRootEventBus();
        var cts = new ShowcaseCtsProvider();
        var users = new ShowcaseUser(bus, cts, new CLogger(new CPlatformLogSink(world.Log)));
        users.Container.BindInstance<IAdsManager>(new CNullAdsManager());
        users.Build(Player());
        var bundles = new CResourceTemplateBundles(world) { Sprites = new RestoreSceneSprites().Load };
        var configs = CResourceConfigsContent.Create();
        configs.Construct();
        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                menus.Bind(c, world, new ShowcaseGameModes(new CTovarnGameModeData()), bus, bundles, cts);
                c.Bind<CUserProvider>().FromInstance(users.Provider).AsSingle();
                c.Bind<CEntityConfigs>().FromInstance(users.Container.Resolve<CEntityConfigs>()).AsSingle();
                c.Bind<CEpisodeConfigs>().FromInstance(users.Container.Resolve<CEpisodeConfigs>()).AsSingle();
                c.Bind<CEpisodePriceProvider>().FromInstance(users.Container.Resolve<CEpisodePriceProvider>()).AsSingle();
                c.Bind<CGlobalVariablesHandler>().FromInstance(new CGlobalVariablesHandler(users.Provider, users.Container.Resolve<Application.ServerHitter.CHitBuilder>())).AsSingle();
                c.Bind<CResourceConfigs>().FromInstance(configs).AsSingle();
                c.Bind<IValueEntityPriceColorProvider>().FromInstance(new CEmptyValueEntityPriceColorProvider()).AsSingle();
                c.Bind<IPricesParser>().FromInstance(new CPricesParser(new CTextResourceReader(CPackagedTextResources.Load), new CLogger(new CPlatformLogSink(world.Log)))).AsSingle();
                c.Bind<CInAppPrices>().AsSingle();
                c.Bind<IAdsManager>().FromInstance(new CNullAdsManager()).AsSingle();
                c.Bind<IAudioManager>().FromInstance(root.AddComponent<CAudioManager>()).AsSingle();
                CBaseSceneInstaller.InstallBuyButtons(c);
            };
            return root;
        });
        new GameObject("Driver").AddComponent<RestoreSceneDriver>().Users = users.Provider;
        CZelkorFrameworkInvoker.EnsureExistence(world);
    }

    // The final and milestone offers: a crate of coins and magnets.
    private static IClientOfferDto Crate(EStaticOfferId id)
    {
        var guid = new SStaticOfferId(id).OfferId;
        return new CSimpleOfferDto(
            guid, null, [new CConsumableValueEntityDto(EValueEntity.HardCurrency, 100), new CConsumableValueEntityDto(EValueEntity.Magnet, 2)], guid, "", null, null, false,
            new CCrateOfferVisualDto(ECrateVisual.Metal1, null), [EOfferTag.StaticOffer], 0, 0);
    }

    private static CUserDto Player()
    {
        var tasks = Done.Select(id => (ICompletedEpisodeTaskDto)new CCompletedEpisodeTaskDto(id)).ToArray();
        return new CUserDto
        {
            Progress = new CProgressDto(30, 29, []),
            ValueEntities = new COwnedValueEntitiesDto([
                new CConsumableOwnedValueEntityDto(EValueEntity.VisualCurrency, Stars), new CConsumableOwnedValueEntityDto(EValueEntity.HardCurrency, 50),
                new CLiveOwnedValueEntityDto(EValueEntity.Live, 5, null)]),
            Identification = new CIdentificationDto("showcase", "SHOW", null, null),
            Unlocks = new CFeatureUnlocksDto(6, 12, 30, 4, 20),
            Episodes = new CEpisodesDto(
                [
                    new CEpisodeDto(EEpisodeId.Episode01, true, 1, new CConsumableValueEntityDto(EValueEntity.VisualCurrency, 100), [new CCompletedEpisodeTaskDto(EEpisodeTaskId.NewEpisode)], []),
                    new CEpisodeDto(EEpisodeId.Episode02, true, 2, new CConsumableValueEntityDto(EValueEntity.VisualCurrency, 4000), tasks, []),
                ],
                EEpisodeId.Episode02,
                EEpisodeId.Episode03),
            Offers = new COffersDto([.. new[] { EStaticOfferId.EpisodeCompleteNormal, EStaticOfferId.EpisodeCompleteTiny, EStaticOfferId.EpisodeCompleteSmall }.Select(Crate)], []),
            GlobalVariables = new CGlobalVariablesDto([new CGlobalVariableDto(EGlobalVariable.RestoreEpisodeProgressBarValue, "0.1")]),
        };
    }
}
