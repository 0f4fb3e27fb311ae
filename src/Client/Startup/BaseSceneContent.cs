using Infrastructure.Installers;
using Selk.Client.Scenes;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Scenes;
using Selk.Platform.UI;
using UI.LoadingScreen;
using UI.RelevantCurrencies;
using ZelkorEngine;

namespace Selk.Client.Startup;

/// <summary>
/// The base scene's content built in code: its context with the two installers, the loading screen with its status
/// line and the download bar over it, the menus' canvas with the game menu manager over the dialog menus and their dark underlay, and the holder
/// the relevant currencies are lifted into.
/// </summary>
internal static class BaseSceneContent
{
    /// <summary>The loading screen's colour.</summary>
    public static readonly Color LoadingColor = new(0.20f, 0.13f, 0.38f);

    /// <summary>The loading screen's status line, from the bottom-left.</summary>
    public static readonly Rect StatusRect = new(245f, 380f, 1400f, 110f);

    /// <summary>The download bar's empty part.</summary>
    public static readonly Color BarBackColor = new(0.10f, 0.08f, 0.20f);

    /// <summary>The download bar's filled part.</summary>
    public static readonly Color BarFillColor = new(1f, 0.72f, 0.18f);

    /// <summary>The download bar, from the bottom-left.</summary>
    public static readonly Rect BarRect = new(445f, 200f, 1000f, 56f);

    /// <summary>The megabytes text, above the bar.</summary>
    public static readonly Rect BarTextRect = new(445f, 270f, 1000f, 70f);

    /// <summary>Builds the scene's objects in <paramref name="world"/>'s scene being loaded.</summary>
    public static void Build(World world)
    {
        var installerObject = new GameObject("BaseSceneContext");
        installerObject.AddComponent<SceneContext>();
        var installer = installerObject.AddComponent<CBaseSceneInstaller>();
        installerObject.AddComponent<CBaseSceneInfrastructureInstaller>();

        var loadingCanvas = SceneUi.Canvas("Loading", 30);
        installer.LoadingScreen = LoadingScreen(loadingCanvas, LoadingColor, StatusRect, 64f);
        DownloadOverlay(loadingCanvas);
        var menusRoot = SceneUi.Canvas("Menus", 40);
        menusRoot.GameObject.AddComponent<CGraphicRaycaster>();
        var manager = new GameObject("MenuManager").AddComponent<UI.Menus.Routing.CMenuManager>();
        manager.DefaultMenusParent = menusRoot;
        manager.MenuReferences = StartupDialogs.RegisterMenus(world);
        Underlay(menusRoot);
        installer.MenuManager = manager;
        installer.RelevantCurrenciesUpperHolder = SceneUi.Stretched(SceneUi.Canvas("Upper", 50), "RelevantCurrencies").GameObject.AddComponent<CRelevantCurrenciesUpperHolder>();
        installer.DialogContentFactory = StartupDialogs.Contents(world);
        installer.DialogButtonsFactory = StartupDialogs.Buttons(world);
    }

    /// <summary>A loading screen of <paramref name="color"/> filling <paramref name="canvas"/>, its status line at <paramref name="statusRect"/>.</summary>
    public static CUiLoadingScreen LoadingScreen(RectTransform canvas, Color color, Rect statusRect, float textSize)
    {
        var screenRect = SceneUi.Stretched(canvas, "LoadingScreen");
        screenRect.GameObject.AddComponent<CanvasGroup>();
        var group = screenRect.GameObject.AddComponent<CUiComponentCanvasGroup>();
        SceneUi.Image(SceneUi.Stretched(screenRect, "Overlay"), color);
        var status = SceneUi.Text(SceneUi.Placed(screenRect, "Status", statusRect), textSize, Color.White);
        var screen = screenRect.GameObject.AddComponent<CUiLoadingScreen>();
        screen.LoadingScreenOverlay = group;
        screen.CurrentProcessingActionText = status;
        return screen;
    }

    /// <summary>The download bar over <paramref name="canvas"/>: hidden until a download shows it, with its "x/yMB" text above.</summary>
    public static CUiBundleDownloadOverlay DownloadOverlay(RectTransform canvas)
    {
        var overlayRect = SceneUi.Stretched(canvas, "DownloadOverlay");
        var slider = SceneUi.Placed(overlayRect, "Bar", BarRect).GameObject.AddComponent<Slider>();
        SceneUi.Image((RectTransform)slider.Transform, BarBackColor);
        var fill = SceneUi.Stretched((RectTransform)slider.Transform, "Fill");
        SceneUi.Image(fill, BarFillColor);
        slider.FillRect = fill;
        var sliderWrapper = slider.GameObject.AddComponent<CUiComponentSlider>();
        var barText = SceneUi.Text(SceneUi.Placed(overlayRect, "Megabytes", BarTextRect), 48f, Color.White);
        var overlay = overlayRect.GameObject.AddComponent<CUiBundleDownloadOverlay>();
        overlay.Slider = sliderWrapper;
        overlay.Text = barText;
        return overlay;
    }

    private static void Underlay(RectTransform menusRoot)
    {
        var underlays = SceneUi.Stretched(menusRoot, "Underlays");
        var template = SceneUi.Stretched(underlays, "Underlay");
        SceneUi.Image(template, new Color(0f, 0f, 0f, 1f));
        template.GameObject.AddComponent<CanvasGroup>();
        template.GameObject.AddComponent<CPooledObject>();
        var service = underlays.GameObject.AddComponent<CAlphaMenuUnderlay>();
        service.UnderlayTemplate = template.GameObject.AddComponent<CMenuUnderlay>();
    }
}
