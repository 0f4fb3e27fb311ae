using Application.GameModes;
using Infrastructure.Installers;
using Infrastructure.Shop;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.UI;
using ServiceEngine.Crashlytics;
using UI.RelevantCurrencies;
using ZelkorEngine;
using ZelkorEngine.Testing;

namespace Selk.Client.Scenes;

/// <summary>
/// The menu side of a showcase that opens menus through the game's routing: the menus canvas with its pooled
/// dark underlay, the event system, the routing menu manager, the holder above the menus, and their project bindings.
/// </summary>
internal sealed class RoutedMenusSetup
{
    private RoutedMenusSetup(RectTransform menusRoot, float underlayBlendSeconds)
    {
        MenusRoot = menusRoot;
        Events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        Manager = new GameObject("MenuManager").AddComponent<UI.Menus.Routing.CMenuManager>();
        ExitApp = new GameObject("ExitApp").AddComponent<CExitAppHandler>();
        Manager.DefaultMenusParent = menusRoot;
        var underlays = SceneUi.Stretched(menusRoot, "Underlays");
        var underlayTemplate = SceneUi.Stretched(underlays, "Underlay");
        SceneUi.Image(underlayTemplate, new Color(0f, 0f, 0f, 1f));
        underlayTemplate.GameObject.AddComponent<CanvasGroup>();
        underlayTemplate.GameObject.AddComponent<CPooledObject>();
        Underlays = underlays.GameObject.AddComponent<CAlphaMenuUnderlay>();
        var underlay = underlayTemplate.GameObject.AddComponent<CMenuUnderlay>();
        underlay.BlendDuration = underlayBlendSeconds;
        Underlays.UnderlayTemplate = underlay;
        UpperHolder = SceneUi.Stretched(SceneUi.Canvas("Upper", 20), "RelevantCurrencies").GameObject.AddComponent<CRelevantCurrenciesUpperHolder>();
    }

    public RectTransform MenusRoot { get; }

    public CEventSystem Events { get; }

    public UI.Menus.Routing.CMenuManager Manager { get; }

    public CExitAppHandler ExitApp { get; }

    public CAlphaMenuUnderlay Underlays { get; }

    public CRelevantCurrenciesUpperHolder UpperHolder { get; }

    /// <summary>Builds the menus canvas at sorting order 10 and everything around it.</summary>
    public static RoutedMenusSetup Create(float underlayBlendSeconds)
    {
        var menusRoot = SceneUi.Canvas("Menus", 10);
        menusRoot.GameObject.AddComponent<CGraphicRaycaster>();
        return new RoutedMenusSetup(menusRoot, underlayBlendSeconds);
    }

    /// <summary>
    /// The project bindings the routing and the menus need, with <paramref name="modes"/> as the game modes; the bus,
    /// the bundles and the cancellation are new ones unless given.
    /// </summary>
    public void Bind(DiContainer c, World world, IGameModeManager modes, IEventBus? bus = null, IBundleManager? bundles = null, ICtsProvider? cts = null)
    {
        c.Bind<IEventBus>().FromInstance(bus ?? new CRootEventBus()).AsSingle();
        c.Bind<IBundleManager>().FromInstance(bundles ?? new CResourceTemplateBundles(world)).AsSingle();
        c.Bind<CZelkorInstantiator>().AsSingle();
        c.Bind<ICtsProvider>().FromInstance(cts ?? new ShowcaseCtsProvider()).AsSingle();
        c.Bind<CEventSystem>().FromInstance(Events).AsSingle();
        c.Bind<IMenuManager>().FromInstance(Manager).AsSingle();
        c.Bind<CAlphaMenuUnderlay>().FromInstance(Underlays).AsSingle().NonLazy();
        c.Bind<CRelevantCurrenciesUpperHolder>().FromInstance(UpperHolder).AsSingle();
        c.Bind<ICrashlytics>().FromInstance(new CNullCrashlytics()).AsSingle();
        c.Bind<IExitAppHandler>().FromInstance(ExitApp).AsSingle();
        c.Bind<IGameModeManager>().FromInstance(modes).AsSingle();
        c.Bind<COwnedEntityChangeHandler>().AsSingle();
        c.InstallProjectTranslation(world);
    }
}
