/*
 * Plays the game's real start inside the test process, against an embedded server and in a real
 * window, then checks the screenshot of the last frames. Run does the shared work: it creates a
 * returning player, builds the setup, opens the window and drives the loop. A test steers it
 * through two hooks, one that alters the setup before the game is built and one that receives the
 * world just before the loop starts. The game keeps static state, so Run resets it between the two
 * starts.
 */
using Application.GameModeData;
using Application.Time;
using Infrastructure.Installers;
using Selk.Client;
using Selk.Client.Startup;
using Selk.EndToEnd.Client;
using Selk.EndToEnd.Server;
using Selk.Platform.Device;
using Selk.Platform.DependencyInjection;
using Selk.Platform.Logging;
using Selk.Platform.Maths;
using Selk.Platform.Objects;
using Selk.Platform.Raylib;
using Selk.Platform.Scenes;
using Selk.Platform.Storage;
using Selk.Platform.Timing;
using ZelkorEngine;

namespace Selk.EndToEnd.Window;

/// <summary>The game loader in the window: the download bar of a load held at half, and the daily restart offered over the home.</summary>
[Collection(nameof(CTranslation))]
public sealed class GameLoaderWindowTests : IDisposable
{
    private const int Frames = 400;

    /// <summary>
    /// Holds the server's data, the player's files and the picture, so one recursive delete clears
    /// up all of them.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "selk-loader-window", Guid.NewGuid().ToString("N"));

    private string Shot => Path.Combine(_folder, "shot.png");

    public void Dispose()
    {
        try
        {
            Directory.Delete(_folder, recursive: true);
        }
        catch (IOException)
        {
        }
    }

    [WindowFact]
    public void A_download_held_at_half_shows_the_bar_half_full_with_its_megabytes_over_the_loading_screen()
    {
        // Wraps the bundle manager that the normal factory would make, so the rest of the loading
        // path stays as it is.
        Run(setup => With(setup, world => new HalfwayBundles(setup.BundleManagerFactory!(world))), _ => { });

        var image = PngPixels.Load(Shot);
        var bar = BaseSceneContent.BarRect;
        var middle = bar.Y + (bar.Height / 2f);
        LoadingSceneWindowTests.AssertColour(image, 60f, 60f, BaseSceneContent.LoadingColor);
        // Filled at 20 and 45 percent, empty at 55 and 80: the bar's edge must lie between 45 and
        // 55 percent.
        LoadingSceneWindowTests.AssertColour(image, bar.X + (bar.Width * 0.2f), middle, BaseSceneContent.BarFillColor);
        LoadingSceneWindowTests.AssertColour(image, bar.X + (bar.Width * 0.45f), middle, BaseSceneContent.BarFillColor);
        LoadingSceneWindowTests.AssertColour(image, bar.X + (bar.Width * 0.55f), middle, BaseSceneContent.BarBackColor);
        LoadingSceneWindowTests.AssertColour(image, bar.X + (bar.Width * 0.8f), middle, BaseSceneContent.BarBackColor);
        Assert.True(DialogSceneWindowTests.Ink(image, BaseSceneContent.BarTextRect, dark: false) > 100, "the megabytes are missing");
    }

    [WindowFact]
    public void A_server_day_change_just_after_the_home_loads_offers_the_daily_restart_over_the_home()
    {
        // The task cannot be awaited here: it waits on the world's loop, which Run starts only
        // after this hook returns.
        Run(setup => setup, world => _ = ChangeTheDayOnceHomeAsync(world));

        var image = PngPixels.Load(Shot);
        // The home's sky, dimmed by the dialog's dark underlay.
        var sky = Application.Renovation.CTovarnSceneBuilder.SkyColor;
        LoadingSceneWindowTests.AssertColour(image, 60f, 860f, new Color(sky.R * 0.3f, sky.G * 0.3f, sky.B * 0.3f));
        // Not one pixel of the loading colour may be left, so the dialog is shown over the home
        // and not over the loading screen.
        Assert.Equal(0, ClientWindowTests.Count(image, 0, image.Width, 0, image.Height, p => IsNear(p, BaseSceneContent.LoadingColor)));
        var panel = ClientWindowTests.Count(image, image.Width / 3, image.Width * 2 / 3, image.Height / 3, image.Height * 2 / 3, p => IsNear(p, StartupDialogs.PanelColor));
        Assert.True(panel >= 20_000, $"only {panel} pixels of the daily-restart dialog's panel");
        Assert.True(ClientWindowTests.Count(image, 0, image.Width, 0, image.Height, p => IsNear(p, StartupDialogs.ButtonColors[0])) >= 5_000, "no blue restart button");
    }

    private static async Task ChangeTheDayOnceHomeAsync(World world)
    {
        // Home must be reached early enough for the second below, and the dialog, to fit in the
        // remaining frames.
        await world.Loop.Tasks.WaitUntil(() => IsHome(world));
        var time = ProjectContext.Get(world).Container.Resolve<IServerTime>();
        var now = time.GetTimestampInMs();
        // Passing the clock's own current time keeps it from jumping; only the second timestamp,
        // one second ahead, brings the change.
        time.Init(now, now + 1_000);
    }

    /// <summary>
    /// Polled until it is true. Any missing piece, be it the scene, its context or the game mode
    /// manager, means not yet, through the null-conditional chain. The loading screen is resolved
    /// only once the mode is Renovation, when the container is known to exist, and it must have
    /// closed as well.
    /// </summary>
    private static bool IsHome(World world)
    {
        if (world.Scenes.GetSceneByName(nameof(ESceneId.Base)) is not { IsLoaded: true } scene)
            return false;
        var container = scene.GetRootGameObjects().Select(r => r.GetComponent<SceneContext>()).FirstOrDefault(c => c is not null)?.Container;
        return container?.TryResolve<Application.GameModes.IGameModeManager>()?.CurrentGameModeData.Id == EGameMode.Renovation
            && !container.Resolve<Application.Loading.ILoadingScreen>().IsActive;
    }

    /// <summary>A returning player's start, composed by <paramref name="change"/>, run in the window for <see cref="Frames"/> frames.</summary>
    private void Run(Func<CProjectContextSetup, CProjectContextSetup> change, Action<World> arm)
    {
        var log = new PlatformLog();
        using var server = EmbeddedServer.TryStart(log, _ => { }, out var error, Path.Combine(_folder, "server"), ClientProcess.ContentFolder)
            ?? throw new InvalidOperationException(error);
        // A complete first start on the same folder leaves the saves of an existing player. It is
        // disposed before the window's game opens those files.
        using (var first = new GameStart(server.Settings, _folder))
        {
            first.PlayNewPlayer();
        }

        CPlayerPrefs.Configure(new KeyValueStore(Path.Combine(_folder, CPlayerPrefs.FileName), log));
        // The first start ran in this same process, so its translations and its first-loading mark
        // would otherwise carry over into the start under test.
        CTranslation.ResetStaticState();
        UI.LoadingScreen.CUiConnectingScreen.ForgetFirstLoading();
        var setup = change(ClientProjectSetup.Create(server.Settings, ApplicationFolders.Under(_folder), CPlatformFlags.Release));
        using var backends = ClientBackends.TryOpenWindow(log, new RaylibWindowOptions(), out error) ?? throw new InvalidOperationException(error);
        var loop = new FrameLoop(new StopwatchFrameClock(), log);
        // The using declarations are disposed in reverse order: the binding first, then the
        // window, and the server last, so the game never outlives what it talks to.
        using var binding = new BackendLoopBinding(loop, backends, new ClientGame(setup), Frames, Shot);
        arm(binding.World);
        loop.Run(Frames);
    }

    /// <summary>
    /// Builds a new setup with another bundle factory and leaves the given one untouched, as the
    /// test still calls its factory. Settings are copied one by one, so a setting added to the
    /// class must be added here or it falls back to its default.
    /// </summary>
    private static CProjectContextSetup With(CProjectContextSetup setup, Func<World, IBundleManager> bundles) =>
        new(setup.Folders, setup.ServiceSettings)
        {
            Flags = setup.Flags,
            ServerConfig = setup.ServerConfig,
            EndPoints = setup.EndPoints,
            Reachability = setup.Reachability,
            DebugConfig = setup.DebugConfig,
            BundleManagerFactory = bundles,
        };

    private static bool IsNear((float R, float G, float B) p, Color c) =>
        MathF.Abs(p.R - c.R) < 0.05f && MathF.Abs(p.G - c.G) < 0.05f && MathF.Abs(p.B - c.B) < 0.05f;
}
