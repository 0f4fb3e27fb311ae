using System.Numerics;
using Infrastructure.Installers;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.UI;
using UI.LoadingScreen;
using ZelkorEngine;

namespace Selk.Client.Scenes;

/// <summary>
/// The loading showcase: the base scene's loading screen shown at once with its status line, and the download bar
/// over it following a download that stands at 40 % of 15 MB ("6/15MB").
/// </summary>
internal sealed class LoadingScene : IClientScene
{
    /// <summary>The loading screen's colour.</summary>
    internal static readonly Color ScreenColor = new(0.20f, 0.13f, 0.38f);

    /// <summary>The download bar's empty part.</summary>
    internal static readonly Color BarBackColor = Startup.BaseSceneContent.BarBackColor;

    /// <summary>The download bar's filled part.</summary>
    internal static readonly Color BarFillColor = Startup.BaseSceneContent.BarFillColor;

    /// <summary>The download bar, from the bottom-left.</summary>
    internal static readonly Rect BarRect = Startup.BaseSceneContent.BarRect;

    /// <summary>The megabytes text, above the bar.</summary>
    internal static readonly Rect BarTextRect = Startup.BaseSceneContent.BarTextRect;

    /// <summary>The status line.</summary>
    internal static readonly Rect StatusRect = new(245f, 480f, 1400f, 90f);

    /// <summary>The download's total, in kilobytes (15 MB).</summary>
    internal const int TotalKb = 15 * 1024;

    /// <summary>How far the download has come.</summary>
    internal const float Progress = 0.4f;

    /// <inheritdoc />
    public Color Background => ScreenColor;

    /// <inheritdoc />
    public void Build(ClientSceneContext context)
    {
        var world = context.World;
        var canvas = SceneUi.Canvas("Loading", 30);
        Startup.BaseSceneContent.LoadingScreen(canvas, ScreenColor, StatusRect, 60f);

        Startup.BaseSceneContent.DownloadOverlay(canvas);

        var events = new GameObject("EventSystem").AddComponent<CEventSystem>();
        world.Resources.RegisterTemplate(ProjectContext.ResourcePath, () =>
        {
            var root = new GameObject("project");
            root.AddComponent<ProjectContext>();
            root.AddComponent<MenusShowcaseInstaller>().Bindings = c =>
            {
                c.Bind<IEventBus>().FromInstance(new CRootEventBus()).AsSingle();
                c.Bind<IBundleManager>().FromInstance(new ZelkorEngine.Testing.CResourceTemplateBundles(world)).AsSingle();
                c.Bind<CZelkorInstantiator>().AsSingle();
                c.Bind<ICtsProvider>().FromInstance(new ShowcaseCtsProvider()).AsSingle();
                c.Bind<CEventSystem>().FromInstance(events).AsSingle();
                c.InstallProjectTranslation(world);
            };
            return root;
        });
        new GameObject("Driver").AddComponent<LoadingShowcaseDriver>();
        CZelkorFrameworkInvoker.EnsureExistence(world);
    }
}
