using Application.Loading;
using Application.User;
using Infrastructure.Mappers;
using Infrastructure.Shop;
using Infrastructure.Startup;
using Infrastructure.ZelkorFramework;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Objects;
using ServerData.GoodsSort.Shelves;
using ServerData.Offers.Visuals;
using ServiceEngine.Ads;
using UI.LoadingScreen;
using UI.RelevantCurrencies;
using ZelkorEngine;

namespace Infrastructure.Installers;

/// <summary>
/// The base scene's container, a child of the project's: after the scene base's own bus and cancellation provider,
/// the groups in their order: UI, the user model's parts (new ones for every build of the user), game modes,
/// mappers, core components (the game-mode services and the server messages among them), the game loader with its
/// bundle services, and dialogs. The scene objects it binds are set on it by the scene's content.
/// </summary>
public sealed class CBaseSceneInstaller : CInstallerScene
{
    /// <summary>The loading screen of the base scene. Set in the scene.</summary>
    public CUiLoadingScreen? LoadingScreen { get; set; }

    /// <summary>The menu manager of the base scene. Set in the scene.</summary>
    public CMenuManager? MenuManager { get; set; }

    /// <summary>The holder above the menus that the relevant currencies are lifted into. Set in the scene.</summary>
    public CRelevantCurrenciesUpperHolder? RelevantCurrenciesUpperHolder { get; set; }

    /// <summary>The downloader of remote pictures. Set in the scene.</summary>
    public CImageDownloader? ImageDownloader { get; set; }

    /// <summary>The developer's commands. Set in the scene.</summary>
    public CEditorCommands? EditorCommands { get; set; }

    /// <summary>The dialog content parts. Set in the scene.</summary>
    public CDialogContentFactory? DialogContentFactory { get; set; }

    /// <summary>The dialog button parts. Set in the scene.</summary>
    public CDialogButtonsFactory? DialogButtonsFactory { get; set; }

    /// <summary>The registry of camera orbits; one is made on this object when the scene sets none.</summary>
    public Application.Cameras.CCameraOrbits? CameraOrbits { get; set; }

    /// <inheritdoc />
    public override void InstallBindings()
    {
        base.InstallBindings();
        InstallUi();
        InstallUser(Container);
        Container.InstallGameModes();
        Container.InstallCameras(CameraOrbits ??= GameObject.AddComponent<Application.Cameras.CCameraOrbits>());
        InstallMappers(Container);
        InstallCoreComponents();
        Container.InstallGameLoader(GameObject.World.Loop);
        InstallDialogs();
    }

    /// <inheritdoc />
    protected override void Start()
    {
        _ = ProjectContext.Get(GameObject.World);
        base.Start();
    }

    /// <summary>The user model's parts, transient so that every build of the user gets fresh ones, and the entity factory.</summary>
    public static void InstallUser(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<COwnedEntityFactory>().ToSelf().AsSingle();
        foreach (var type in CUserInstaller.LiveEventContentTypes)
            container.Bind(type).ToSelf().AsTransient();
        foreach (var type in CUserInstaller.UserObjectTypes)
            container.Bind(type).ToSelf().AsTransient();
    }

    /// <summary>
    /// The mapping context over <paramref name="container"/> (the maps that make model objects resolve them there)
    /// and the mappers, made at once so their maps are registered before the connect answer arrives.
    /// </summary>
    public static void InstallMappers(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<CMapperContext>().FromMethod(c => new CMapperContext(c)).AsSingle();
        container.Bind<COfferMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CUserMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CEpisodesMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CBattlePassMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CLevelsMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CEntityMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CInfinityEventMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CLiveInBankMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CVisualMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CGoodsSortMappers>().ToSelf().AsSingle().NonLazy();
        container.Bind<CLiveEventsMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CTeamsMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CFriendsMapper>().ToSelf().AsSingle().NonLazy();
        container.Bind<CLuckyWheelsMapper>().ToSelf().AsSingle().NonLazy();
    }

    /// <summary>
    /// The user builder (it answers the build request) and the handlers the user model stands on, the scene's
    /// own instantiator and the lifecycle of the objects the model makes itself.
    /// </summary>
    public static void InstallUserCore(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<IFrameworkComponentProcessor>().To<CFrameworkComponentProcessor>().AsSingle();
        container.Bind<CUserBuilder>().ToSelf().AsSingle().NonLazy();
        container.Bind<CSpecialItemConvertor>().ToSelf().AsSingle().NonLazy();
        container.Bind<COwnedEntityChangeHandler>().ToSelf().AsSingle().NonLazy();
        container.Bind<CRewardMultiplierHandler>().ToSelf().AsSingle().NonLazy();
        container.Bind<CGlobalVariablesHandler>().ToSelf().AsSingle();
        container.Bind<CGlobalVariablesTutorialScreenHandler>().ToSelf().AsSingle();
    }

    private void InstallUi()
    {
        BindInstance<ILoadingScreen, CUiLoadingScreen>(LoadingScreen);
        BindInstance<CRelevantCurrenciesUpperHolder, CRelevantCurrenciesUpperHolder>(RelevantCurrenciesUpperHolder);
        BindInstance<CImageDownloader, CImageDownloader>(ImageDownloader);
    }

    private void InstallCoreComponents()
    {
        InstallUserCore(Container);
        Container.Bind<CZelkorInstantiator>().ToSelf().AsSingle();
        Container.Bind<CBadWordsFilter>().ToSelf().AsSingle().NonLazy();
        Container.InstallDailyRefresh(GameObject.World.Loop);
        Container.InstallGameModeServices();
        Container.InstallMessages();
        Container.Bind<CUiAdProcessingOverlay>().ToSelf().AsSingle().NonLazy();
        BindInstance<IMenuManager, CMenuManager>(MenuManager);
        Container.InstallSceneTranslation(Container.Resolve<IFrameworkComponentProcessor>());
        BindInstance<CEditorCommands, CEditorCommands>(EditorCommands);
        InstallBuyButtons(Container);
    }

    /// <summary>The buy buttons' handlers, a new one per request, and their factory.</summary>
    public static void InstallBuyButtons(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        container.Bind<UI.BuyButton.CBuyButtonAdHandler>().ToSelf().AsTransient();
        container.Bind<UI.BuyButton.CBuyButtonEntityHandler>().ToSelf().AsTransient();
        container.Bind<UI.BuyButton.CBuyButtonOfferHandler>().ToSelf().AsTransient();
        container.Bind<UI.BuyButton.CBuyButtonHandlerFactory>().FromMethod(c => new UI.BuyButton.CBuyButtonHandlerFactory(c)).AsSingle();
    }

    private void InstallDialogs()
    {
        if (DialogContentFactory is not null)
        {
            Container.Bind<CDialogContentFactory>().FromInstance(DialogContentFactory).AsSingle().NonLazy();
            Container.QueueForInject(DialogContentFactory);
        }

        if (DialogButtonsFactory is not null)
        {
            Container.Bind<CDialogButtonsFactory>().FromInstance(DialogButtonsFactory).AsSingle().NonLazy();
            Container.QueueForInject(DialogButtonsFactory);
        }
    }

    private void BindInstance<TContract, TInstance>(TInstance? instance)
        where TInstance : class, TContract
    {
        if (instance is not null)
            Container.Bind<TContract>().FromInstance(instance).AsSingle();
    }
}
